namespace Drevik.Foundation.Toolbox.Pools;

/// <summary>The short way to borrow a list: <c>using var rows = ListPool.Get&lt;Row&gt;();</c></summary>
public static class ListPool
{
    public static CollectionPools.List<T> Get<T>() => CollectionPools.GetList<T>();

    public static CollectionPools.List<T> Get<T>(IEnumerable<T> content) => CollectionPools.GetList(content);
}
