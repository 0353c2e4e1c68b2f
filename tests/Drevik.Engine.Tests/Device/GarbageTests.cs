namespace Drevik.Engine.Tests.Device;

public sealed class GarbageTests
{
    [Fact]
    public void A_collection_in_the_background_collects_every_generation()
    {
        int before = GC.CollectionCount(GC.MaxGeneration);
        var dropped = Drop();

        Garbage.CollectInBackground();

        // The collector finishes on its own thread; it is given a generous while, and the test never times it.
        for (int i = 0; i < 500 && (GC.CollectionCount(GC.MaxGeneration) == before || dropped.IsAlive); i++)
            Thread.Sleep(10);
        Assert.True(GC.CollectionCount(GC.MaxGeneration) > before);
        Assert.False(dropped.IsAlive);
    }

    private static WeakReference Drop() => new(new byte[1024]);
}
