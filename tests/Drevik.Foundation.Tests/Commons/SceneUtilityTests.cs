/*
 * Covers the scene helpers: the singleton's lifetime, the randomizer's drafts, the projection of a
 * pixel onto a plane and the layout of the debug label.
 */
using Drevik.Engine.Tests.Support;

namespace Drevik.Foundation.Tests.Commons;

public sealed class SceneUtilityTests : EngineTest
{
    [Fact]
    public void ASingletonIsFoundOrMadeAndNeverMadeAgain()
    {
        Assert.Equal("Lonely (Singleton)", Lonely.Instance!.Object.Name);
        Assert.Same(SceneLoader.Persistent, Lonely.Instance.Object.Scene);
        // Once destroyed, the singleton reads as null instead of being made anew, until Restart
        // clears that state.
        Lonely.Instance.DestroyNow();
        Assert.Null(Lonely.Instance);

        Restart();
        // Arguments are evaluated from left to right, so the placed component exists before
        // Instance looks for one.
        Assert.Same(SceneObject.Create("Placed").Add<Lonely>(), Lonely.Instance);
    }

    [Fact]
    public void ARandomizerDrawsEveryElementOncePerDraft()
    {
        var randomizer = new ArrayRandomizer<int>([0, 1, 2, 3]);

        // ToList fixes the draws; without it, each assertion below would enumerate the query again
        // and draw new elements.
        var drafts = Enumerable.Range(0, 40).Select(_ => randomizer.GetRandomElement()).Chunk(4).ToList();

        Assert.All(drafts, draft => Assert.Equal([0, 1, 2, 3], draft.Order()));
        Assert.Contains(drafts, draft => !draft.SequenceEqual(drafts[0]));
    }

    [Fact]
    public void APixelIsProjectedOntoAPlaneAheadOfTheCameraOnly()
    {
        var camera = SceneObject.Create("Camera").Add<Camera>();

        // The camera looks along +Z from the origin. A plane offset of -5 means z = 5, ahead of
        // it; an offset of 5 means z = -5, behind it.
        Assert.True(camera.ScreenToPlanePoint(Display.Size / 2f, new Plane(Vector3.UnitZ, -5f), out var point));
        Assert.Equal(new Vector3(0f, 0f, 5f), point);
        Assert.False(camera.ScreenToPlanePoint(Display.Size / 2f, new Plane(Vector3.UnitZ, 5f), out point));
        Assert.Equal(Vector3.Zero, point);
    }

    [Fact]
    public void TheDebugLabelLiesAlongTheTopOfTheScreen()
    {
        SceneObject.Create("Debug").Add<DebugLabel>();
        DebugLabel.Instance!.Print("60 fps");
        RunFrames();

        var label = DebugLabel.Instance.Object.FindInChildren<Label>()!;
        // Y counts upwards, so 941 + 19 = 960 is the top edge of the picture.
        Assert.Equal(("60 fps", new Rect(0f, 941f, 540f, 19f)), (label.Text, label.Rect.WorldRect));
    }

    private sealed class Lonely : ASingleton<Lonely>;
}
