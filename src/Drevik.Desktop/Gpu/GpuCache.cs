using System.Runtime.InteropServices;

namespace Drevik.Desktop.Gpu;

/// <summary>The GPU's copies of assets: made on first use and freed once they have gone unused for a while.</summary>
/// <param name="mayFree">
/// Whether an unused copy may be freed: one that could not be made again is kept until its asset is done with.
/// </param>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create, Func<TAsset, bool>? mayFree = null)
    where TAsset : notnull
    where TCopy : class, IDisposable
{
    private const int FramesKept = 600;

    private readonly Dictionary<TAsset, (TCopy Copy, long LastUsed)> _entries = [];
    private long _frame;

    public TCopy this[TAsset asset]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, asset, out _);
            entry = (entry.Copy ?? create(asset), _frame);
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (++_frame % FramesKept != 0)
            return;

        foreach (var (asset, entry) in _entries)
        {
            if (_frame - entry.LastUsed > FramesKept && mayFree?.Invoke(asset) != false && _entries.Remove(asset))
                entry.Copy.Dispose();
        }
    }
}
