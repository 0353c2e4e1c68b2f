/*
 * Checks small UI parts one by one: a button that lets clicks through, mesh modifiers, a scaler
 * that follows its parent and a fitter that refits its ancestors. The scenes are built from the
 * inherited helpers and compared with sizes and positions worked out by hand.
 */
namespace Drevik.Foundation.Tests.Ui;

public sealed class WidgetTests : UiTest
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AClickPassesThroughToAUsableButtonBeneath(bool interactable, int expected)
    {
        int clicks = 0, ownClicks = 0;
        Button beneath = new() { Interactable = interactable }, own = new();
        beneath.Clicked += () => clicks++;
        own.Clicked += () => ownClicks++;
        Canvas(Box("Button", new Vector2(200f), beneath), Box("Cover", new Vector2(600f), own, new ClickThroughButton()));
        RunFrames();

        Tap(ScreenCentre);
        // This tap is still on the 600-unit cover but beyond the 200-unit button, so the cover
        // counts two clicks and the button beneath at most one.
        Tap(ScreenCentre + new Vector2(100f));

        Assert.Equal((expected, 2), (clicks, ownClicks));
    }

    [Fact]
    public void MeshModifiersKeepTheGraphicInsideItsRectangle()
    {
        (MeshModifier Modifier, Vector2 TopRightGoesTo)[] cases =
        [
            (new UIRotate(), new(200f, 100f)),
            (new UIRotate { _rotation = UIRotate.Rotation.Ninety, _usePivot = false }, new(200f, 0f)),
            (new UIRotate { _rotation = UIRotate.Rotation.OneEighty }, new(-200f, -100f)),
            (new UIFlip { _flipX = true }, new(0f, 100f)),
            (new UIFlip { _flipY = true }, new(200f, 0f)),
        ];

        foreach (var (modifier, expected) in cases)
        {
            // With the pivot at zero the rectangle runs from (0, 0) to (200, 100), and the vertex
            // is its top right corner. Half a turn about the pivot takes it to (-200, -100); a
            // quarter turn without the pivot keeps it inside, at (200, 0).
            Box("Graphic", new Vector2(200f, 100f), modifier).Rect.Pivot = Vector2.Zero;
            UiVertex[] corner = [new() { Position = new Vector2(200f, 100f) }];
            modifier.Modify(corner);
            Assert.True(Vector2.Distance(expected, corner[0].Position) < 0.01f, $"{corner[0].Position} is not {expected}.");
        }
    }

    [Fact]
    public void InheritedScalingFillsTheParentAtItsOwnReferenceHeight()
    {
        var content = Box("Content", Vector2.One, new InheritCanvasScaler());
        Canvas(Box("Window", new Vector2(640f, 320f), content));
        RunFrames();

        // The window is 320 high and the scale 3.2, which makes the reference height 100; the
        // width follows as 640 / 3.2 = 200.
        Assert.Equal((new Vector3(3.2f), new Vector2(200f, 100f)), (content.Transform.LocalScale, content.Rect.Size));
    }

    [Fact]
    public void AReverseFitterRefitsItsAncestorsUpToTheFirstWithoutAFitter()
    {
        var fitter = new ReverseContentSizeFitter { Horizontal = FitMode.Preferred };
        var inner = Box("Inner", Vector2.One, fitter, new LayoutElement { PreferredWidth = 30f });
        var outer = Fitted(inner);
        var beyond = Fitted(Box("Gap", Vector2.One, outer));
        Canvas(beyond);
        // Reset after joining the canvas, so only the Fit call below can account for the sizes.
        outer.Rect.Size = beyond.Rect.Size = Vector2.One;

        fitter.Fit(LayoutAxis.Horizontal);

        // Inner takes its preferred 30 and its fitted parent 50. "Gap" has no fitter and ends the
        // climb, so the fitted object beyond it keeps width 1.
        Assert.Equal([30f, 50f, 1f], new[] { inner, outer, beyond }.Select(box => box.Rect.Size.X));

        static SceneObject Fitted(SceneObject child) => Box("Fitted", Vector2.One, child)
            .With(new SizeFitter { Horizontal = FitMode.Preferred }, new LayoutElement { PreferredWidth = 50f });
    }
}
