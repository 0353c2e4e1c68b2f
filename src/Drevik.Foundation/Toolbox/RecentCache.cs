namespace Drevik.Foundation.Toolbox;

/// <summary>
/// Values made on first use and kept for the few keys used most recently: a value that has gone unasked for while as many
/// others were asked for is let go, and made again if it is wanted later. Safe to use from several threads at once.
/// </summary>
/// <param name="capacity">How many values are kept at most.</param>
/// <param name="letGo">Hears each value as it is let go, under the cache's lock, for what must be undone beside it.</param>
public sealed class RecentCache<TKey, TValue>(int capacity, Action<TKey, TValue>? letGo = null)
    where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value)>> _byKey = [];

    /// <summary>The most recently used first.</summary>
    private readonly LinkedList<(TKey Key, TValue Value)> _byUse = [];

    public int Count
    {
        get
        {
            lock (_byKey)
                return _byKey.Count;
        }
    }

    /// <param name="make">Runs under the cache's lock, so that each value is made once; it must not use this cache.</param>
    public TValue GetOrAdd(TKey key, Func<TKey, TValue> make)
    {
        lock (_byKey)
        {
            if (_byKey.TryGetValue(key, out var node))
            {
                _byUse.Remove(node);
                _byUse.AddFirst(node);
                return node.Value.Value;
            }

            var value = make(key);
            _byKey[key] = _byUse.AddFirst((key, value));
            if (_byUse.Count > capacity)
            {
                var (oldest, old) = _byUse.Last!.Value;
                _byKey.Remove(oldest);
                _byUse.RemoveLast();
                letGo?.Invoke(oldest, old);
            }

            return value;
        }
    }
}
