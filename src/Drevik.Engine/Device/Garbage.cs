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
}
