namespace Drevik.Foundation.Toolbox.Pools;

/// <summary>Keeps objects for reuse; the one returned last is handed out first.</summary>
/// <param name="createFunc">Makes an object when none is waiting.</param>
/// <param name="disposeAction">Destroys an object when the pool is cleared.</param>
/// <param name="poolAction">Runs on every object that comes back.</param>
/// <param name="unpoolAction">Runs on a kept object that is handed out again, but not on a new one.</param>
public class GenericPool<T>(
    Func<T> createFunc, Action<T>? disposeAction = null, Action<T>? poolAction = null, Action<T>? unpoolAction = null)
    where T : class
{
    private readonly Stack<T> _pooled = [];
    private readonly List<T> _unpooled = [];

    /// <summary>The objects that are handed out, oldest first.</summary>
    public virtual IReadOnlyList<T> Unpooled => _unpooled;

    /// <summary>How many objects wait to be handed out.</summary>
    public int WaitingCount => _pooled.Count;

    /// <summary>
    /// Disposes of waiting objects until no more than that many wait, those that came back longest ago first; those handed
    /// out are left alone.
    /// </summary>
    public void Trim(int keep)
    {
        if (_pooled.Count <= keep)
            return;

        var newestFirst = _pooled.ToArray();
        _pooled.Clear();
        keep = Math.Max(keep, 0);
        for (int i = keep - 1; i >= 0; i--)
            _pooled.Push(newestFirst[i]);
        foreach (var item in newestFirst.AsSpan(keep))
            disposeAction?.Invoke(item);
    }

    /// <summary>
    /// Makes objects ahead, each put back as a returned one would be, until <paramref name="count"/> wait: so that a burst of
    /// demand later takes them instead of making them all at once.
    /// </summary>
    /// <param name="most">The most to make in this call, so that the work can be spread over several frames.</param>
    /// <returns>How many it made.</returns>
    public int Reserve(int count, int most = int.MaxValue)
    {
        int made = 0;
        for (; made < most && _pooled.Count < count; made++)
        {
            var item = createFunc();
            poolAction?.Invoke(item);
            _pooled.Push(item);
        }

        return made;
    }

    /// <summary>Takes everything back and disposes of it. The pool stays usable.</summary>
    public virtual void ClearPool()
    {
        RetreiveAllUnpooled();
        while (_pooled.TryPop(out var item))
            disposeAction?.Invoke(item);
    }

    public virtual T Get()
    {
        if (_pooled.TryPop(out var item))
            unpoolAction?.Invoke(item);
        else
            item = createFunc();

        _unpooled.Add(item);
        return item;
    }

    public virtual void RetreiveAllUnpooled(bool reverseLoop = false)
    {
        using var handedOut = ListPool.Get(_unpooled);
        if (reverseLoop)
            handedOut.Reverse();
        foreach (var item in handedOut)
            Pool(item);
    }

    public virtual void Pool(T item)
    {
        if (!_unpooled.Remove(item))
        {
            EngineLog.Error("Pooling an object that was not created from this pool");

            // Kept twice, it would later be handed to two users at once.
            if (_pooled.Contains(item))
                return;
        }

        poolAction?.Invoke(item);
        _pooled.Push(item);
    }
}
