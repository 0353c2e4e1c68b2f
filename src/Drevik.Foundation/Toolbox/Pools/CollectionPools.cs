using Generic = System.Collections.Generic;

namespace Drevik.Foundation.Toolbox.Pools;

/// <summary>Lends short-lived collections, which go back to their pool, emptied, when they are disposed.</summary>
public static class CollectionPools
{
    private interface IPooled
    {
        /// <summary>True while the collection waits in its pool, so that a second disposal does nothing.</summary>
        bool Pooled { get; set; }

        void Clear();
    }

    public static List<T> GetList<T>() => GetCollection(static () => new List<T>());

    public static List<T> GetList<T>(IEnumerable<T> content)
    {
        var list = GetList<T>();
        list.AddRange(content);
        return list;
    }

    private static TCollection GetCollection<TCollection>(Func<TCollection> create) where TCollection : IPooled
    {
        var collection = TypePool<TCollection>.Waiting.TryPop(out var kept) ? kept : create();
        collection.Pooled = false;
        return collection;
    }

    private static void Return<TCollection>(TCollection collection) where TCollection : IPooled
    {
        if (collection.Pooled)
            return;

        collection.Pooled = true;
        collection.Clear();
        TypePool<TCollection>.Waiting.Push(collection);
    }

    /// <summary>A borrowed list.</summary>
    public sealed class List<T> : Generic.List<T>, IPooled, IDisposable
    {
        internal List()
        {
        }

        bool IPooled.Pooled { get; set; }

        public void Dispose() => Return(this);
    }

    /// <summary>A borrowed set.</summary>
    internal sealed class HashSet<T> : Generic.HashSet<T>, IPooled, IDisposable
    {
        bool IPooled.Pooled { get; set; }

        public void Dispose() => Return(this);
    }

    /// <summary>A borrowed stack.</summary>
    internal sealed class Stack<T> : Generic.Stack<T>, IPooled, IDisposable
    {
        bool IPooled.Pooled { get; set; }

        public void Dispose() => Return(this);
    }

    /// <summary>A borrowed queue.</summary>
    internal sealed class Queue<T> : Generic.Queue<T>, IPooled, IDisposable
    {
        bool IPooled.Pooled { get; set; }

        public void Dispose() => Return(this);
    }

    /// <summary>A borrowed dictionary.</summary>
    internal sealed class Dictionary<TKey, TValue> : Generic.Dictionary<TKey, TValue>, IPooled, IDisposable where TKey : notnull
    {
        bool IPooled.Pooled { get; set; }

        public void Dispose() => Return(this);
    }

    private static class TypePool<TCollection>
    {
        public static readonly Generic.Stack<TCollection> Waiting = new(8);
    }
}
