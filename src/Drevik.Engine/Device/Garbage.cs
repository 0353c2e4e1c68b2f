using System.Runtime;

namespace Drevik.Engine.Device;

/// <summary>Garbage collection at moments of the game's choosing.</summary>
public static class Garbage
{
    /// <summary>
    /// Collects every generation and compacts the large objects as well, so that what play leaves behind starts from an
    /// empty budget. It pauses for some tens of milliseconds: call it only where nothing moves, such as while a level loads.
    /// </summary>
    public static void CollectWhileStill()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    /// <summary>
    /// Starts a collection of every generation on the collector's own thread, which the game's thread waits on for well under
    /// a millisecond: for a moment when something is on show, such as the home. The large objects are not compacted.
    /// </summary>
    public static void CollectInBackground() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
}
