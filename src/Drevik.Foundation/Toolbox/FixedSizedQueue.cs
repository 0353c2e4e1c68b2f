using System.Collections.Concurrent;

namespace Drevik.Foundation.Toolbox;

/// <summary>A queue that keeps only its newest entries. Any thread may add to it.</summary>
public sealed class FixedSizedQueue<T>
{
    private readonly Lock _lockObject = new();
    private volatile ConcurrentQueue<T> q = new();

    public int Limit { get; set; }

    public void Enqueue(T obj)
    {
        q.Enqueue(obj);
        lock (_lockObject)
        {
            while (q.Count > Limit && q.TryDequeue(out _))
            {
            }
        }
    }

    public void Clear()
    {
        lock (_lockObject)
            q = new ConcurrentQueue<T>();
    }

    /// <summary>A live view, oldest first, until the queue is cleared.</summary>
    public IReadOnlyCollection<T> GetReadOnlyCollection() => q;
}
