/*
 * Checks TutorialOverlayScreen, which moves chosen objects onto itself and later returns them, and
 * WorldTargetPin, which keeps a UI element over a point in the world. The overlay tests open the
 * screen through UIFrame with a list of targets and compare parent, position and sorting before
 * and after closing. The pin test steps frame by frame, because the pin moves part of the way in
 * each one.
 */
using Drevik.Content.UiKit;
using Drevik.Game.Core.Home.Tutorial;

namespace Drevik.Game.Tests.Core;

/// <summary>The overlay lifts parts of a screen above its dimming and puts every one back as it was.</summary>
public sealed class TutorialOverlayTests : BootedGameTest
{
    public TutorialOverlayTests() => Boot();

    [Fact]
    public void Lifted_parts_keep_their_place_and_come_back_as_they_were()
    {
        var list = SceneObject.Ui("List").With(new UiCanvas()).Instantiate();
        var first = SceneObject.Ui("First").Sized(200f, 80f);
        var button = SceneObject.Ui("Button").Sized(300f, 120f).With(new LayoutElement { PreferredWidth = 300f }, new UiCanvas { SortingOrder = 3 });
        var last = SceneObject.Ui("Last").Sized(200f, 80f);
        foreach (var part in new[] { first, button, last })
            part.SetParent(list);
        // A position away from zero makes the later check meaningful, since a part put back at the
        // origin would fail it.
        button.Transform.LocalPosition = new Vector3(40f, -20f, 0f);
        RunFrames();

        var frame = Get<UIFrame>();
        // The button is passed twice but must be lifted once; a second lift would take the overlay
        // for its original parent.
        var overlay = frame.Open<TutorialOverlayScreen>(new TutorialOverlayScreen.ScreenProperties([button, button]))!;
        RunFrames(30);
        Assert.Equal(overlay.Object, button.Parent);
        Assert.Single(overlay.targets);
        // The dummy holds the button's slot between First and Last and copies its preferred width,
        // so the list does not close up while the button is away.
        var dummy = list.Children[1];
        Assert.Equal("dummy", dummy.Name);
        Assert.Equal(300f, dummy.Find<LayoutElement>()!.PreferredWidth);
        // The button's own order of 3 is added to the overlay's, which keeps it above the dimming;
        // after closing it must be plain 3 again.
        Assert.Equal(3 + overlay.thisCanvas.SortingOrder, button.Find<UiCanvas>()!.SortingOrder);
        Assert.Equal(dummy.Transform.Position, button.Transform.Position);

        frame.Close<TutorialOverlayScreen>();
        RunFrames(30);
        Assert.Equal(list, button.Parent);
        Assert.Equal(1, button.SiblingIndex);
        Assert.Equal(new Vector3(40f, -20f, 0f), button.Transform.LocalPosition);
        Assert.Equal(3, button.Find<UiCanvas>()!.SortingOrder);
        Assert.Equal(3, list.Children.Count);
        Assert.Empty(overlay.targets);
    }

    [Fact]
    public void Putting_back_a_part_that_was_never_lifted_does_nothing()
    {
        var frame = Get<UIFrame>();
        var overlay = frame.Open<TutorialOverlayScreen>(new TutorialOverlayScreen.ScreenProperties([]))!;
        var loose = SceneObject.Ui("Loose").Instantiate();
        overlay.HideOnTop(loose);
        Assert.Null(loose.Parent);
    }

    [Fact]
    public void A_pin_stands_over_its_thing_at_once_then_glides_after_it_and_hides_while_it_is_behind_the_camera()
    {
        var camera = SceneObject.Create("Pin camera").Add(new Camera { Target = new RenderTexture(1080, 1920), FieldOfView = 60f });
        var thing = SceneObject.Create("Thing");
        thing.Transform.Position = new Vector3(0f, 0f, 10f);
        var canvas = SceneObject.Ui("Pins").With(new UiCanvas()).Instantiate();
        var mark = SceneObject.Ui("Mark").Sized(40f);
        var pin = SceneObject.Ui("Pin").Sized(40f).With(mark).With(new WorldTargetPin { smoothFactor = 0.5f, sideMargin = 0.25f });
        pin.SetParent(canvas);
        var pinned = pin.Get<WorldTargetPin>()!;
        // The pin hides this child and not its own object, so the pin itself keeps running and can
        // show the mark again.
        pinned.guiElement = mark;
        RunFrames();

        pinned.Follow(thing.Transform, camera);
        var start = camera.WorldToScreen(thing.Transform.Position);
        // No frame has run since Follow, so the first placement must be immediate and not
        // smoothed.
        Assert.True(Vector2.Distance(new Vector2(start.X, start.Y), Flat(pin.Transform.Position)) < 0.01f);

        // Up by a stretch of the picture: half of it is covered in the frame after.
        thing.Transform.Position += new Vector3(0f, 2f, 0f);
        var goal = camera.WorldToScreen(thing.Transform.Position);
        RunFrames();
        Assert.Equal(start.Y + (goal.Y - start.Y) / 2f, pin.Transform.Position.Y, precision: 1);

        // Far to the side, it stops a quarter of the picture from the edge.
        thing.Transform.Position = new Vector3(-50f, 0f, 10f);
        RunFrames(40);
        // A sideMargin of 0.25 on a picture 1080 wide gives 270. Halving the remaining distance in
        // each of 40 frames leaves nothing that shows at this precision.
        Assert.Equal(270f, pin.Transform.Position.X, precision: 1);

        thing.Transform.Position = new Vector3(0f, 0f, -10f);
        RunFrames();
        Assert.False(mark.ActiveSelf);
        thing.Transform.Position = new Vector3(0f, 0f, 10f);
        RunFrames();
        Assert.True(mark.ActiveSelf);
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);
}
