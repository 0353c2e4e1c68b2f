/*
 * Checks that a registered asset is built by its factory on first load, shared by later loads, and
 * dropped on release so that the next load builds another. A count of builds shows the sharing,
 * and a weak reference shows whether the released mesh can be collected.
 */
using System.Runtime.CompilerServices;

namespace Drevik.Engine.Tests.Scenes;

public sealed class AssetTests : EngineTest
{
    [Fact]
    public void AnAssetIsBuiltOnceUntilReleasedAndThenBuiltAnewWhileTheOldOneIsLetGo()
    {
        int builds = 0;
        Assets.Register("Props/Crate", () =>
        {
            builds++;
            return new Mesh();
        });
        // Releasing an asset that was not loaded yet must neither fail nor build it.
        Assets.Release("Props/Crate");
        Assert.Equal(0, builds);

        var first = LoadTwice();
        Assets.Release("Props/Crate");
        Assets.Load<Mesh>("Props/Crate");

        GC.Collect();
        Assert.Equal(2, builds);
        Assert.False(first.TryGetTarget(out _), "The released asset is still held.");
    }

    /// <summary>The two loads give the one asset, which only this frame holds.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Mesh> LoadTwice()
    {
        var mesh = Assets.Load<Mesh>("Props/Crate");
        Assert.Same(mesh, Assets.Load<Mesh>("Props/Crate"));
        return new WeakReference<Mesh>(mesh);
    }
}
