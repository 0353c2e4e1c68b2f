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
        button.Transform.LocalPosition = new Vector3(40f, -20f, 0f);
        RunFrames();

        var frame = Get<UIFrame>();
        var overlay = frame.Open<TutorialOverlayScreen>(new TutorialOverlayScreen.ScreenProperties([button, button]))!;
        RunFrames(30);
        Assert.Equal(overlay.Object, button.Parent);
        Assert.Single(overlay.targets);
        var dummy = list.Children[1];
        Assert.Equal("dummy", dummy.Name);
        Assert.Equal(300f, dummy.Find<LayoutElement>()!.PreferredWidth);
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
}
