/*
 * Builds popups, columns and icons with Kit, puts them on a canvas and checks where they land and
 * how they react. Show instantiates a template under that canvas and runs two frames, so sizes and
 * positions can be read as soon as it returns; a test that changes a text afterwards has to run a
 * frame again before measuring. Sample is the screen behind the popups: the builder stores the
 * label and button in its fields, and its click counter shows whether a press arrived.
 */
using Drevik.Content.UiKit;

namespace Drevik.Game.Tests.UiKit;

public sealed class KitTests : EngineTest
{
    private readonly SceneObject _canvas = SceneObject.Ui("Canvas").With(new UiCanvas()).Instantiate();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AButtonAnswersThePointerOnlyWhileItIsUsable(bool usable)
    {
        var screen = Show(Popup()).Get<Sample>();
        var button = screen._button;
        button.Interactable = usable;
        // Game time stands still, so the press animation, the click and its sound must all work
        // without it, as on a paused game.
        Clock.Scale = 0f;

        Pointer.Move(button.Rect.WorldRect.Center);
        Pointer.Press();
        RunSeconds(0.3f);
        // Read while the pointer is still down: a usable button's face is squeezed below 95% of
        // its height, an unusable one's is not.
        Assert.Equal(usable, button.Face.Transform.LocalScale.Y < 0.95f);
        Assert.Equal(!usable, button.Object.Get<CanvasGroup>().Greyed);

        Pointer.Release();
        RunFrames(2);
        Assert.Equal(usable ? 1 : 0, screen.Clicks);
        // The click sound is recognised as a playing source that has no clip; an unusable button
        // must start none.
        Assert.Equal(usable, SceneLoader.FindAll<AudioSource>().Any(source => source.Clip is null && source.IsPlaying));
    }

    [Fact]
    public void APopupGrowsAroundItsText()
    {
        var screen = Show(Popup()).Get<Sample>();
        var panel = screen.Object.Child("Panel")!.Rect;
        var before = panel.Size;

        // Forty words make 319 characters. The panel must take them by growing more than 200 in
        // height, with its width and the font size unchanged.
        screen._message.Text = string.Join(' ', Enumerable.Repeat("knights", 40));
        RunFrames();

        Assert.Equal(before.X, panel.Size.X);
        Assert.True(panel.Size.Y > before.Y + 200f);
        Assert.Equal(screen._message.FontSize, screen._message.FittedFontSize);
        Assert.False(screen._message.Rect.WorldRect.Overlaps(screen._button.Rect.WorldRect));
        Assert.True(panel.WorldRect.Contains(screen._button.Rect.WorldRect.Min));
    }

    [Fact]
    public void ALongTitleShrinksBetweenTheRibbonsTailsAndClearOfTheCloseButton()
    {
        var screen = Show(Kit.Popup<Sample>("request-title", sample => [Kit.CloseButton(), sample._message = Kit.Body()])).Get<Sample>();
        var panel = screen.Object.Child("Panel")!;
        var title = panel.Child("Header")!.FindInChildren<Label>()!;

        title.Text = "Nicht genug Juwelen für den Ausbau";
        RunFrames();

        Assert.True(title.FittedFontSize < title.FontSize);
        // The outline of the last letter reaches past its box: a bare touch still reads as one on the other.
        Assert.True(panel.Child("close")!.Rect.WorldRect.Min.X - title.Rect.WorldRect.Max.X >= 36f * panel.Rect.WorldRect.Width / 900f);
        // Making room for the close button must not push the title aside: it stays centred on the
        // panel.
        Assert.Equal(panel.Rect.WorldRect.Center.X, title.Rect.WorldRect.Center.X, 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APopupsConfettiFallsBehindItsPanelOverTheWholeScreen(bool asObject)
    {
        // Confetti may be handed over as a widget or as a scene object, and the popup has to lift
        // it out of the panel's content in both forms.
        var screen = Show(Kit.Popup<Sample>("request-title", sample =>
            [asObject ? Kit.Confetti().Object.Stretched() : Kit.Confetti(), sample._message = Kit.Body()])).Get<Sample>();
        var panel = screen.Object.Child("Panel")!;
        var confetti = screen.Object.FindInChildren<Confetti>()!.Object;

        Assert.Same(screen.Object, confetti.Parent);
        // Earlier siblings are drawn first, so the lower index puts the confetti behind the panel.
        Assert.True(confetti.SiblingIndex < panel.SiblingIndex);
        Assert.Equal(_canvas.Rect.WorldRect, confetti.Rect.WorldRect);
        Assert.Same(panel, screen._message.Object.Parent);
    }

    /// <summary>
    /// The offsets are insets from the named corner to the icon's edge. On a page of 1080 by 1920
    /// with its origin in the middle, the top left case gives x = -540 + 36 + 50 = -454 and y = 960
    /// - 24 - 50 = 886, where 50 is half the icon. For Center they shift the middle itself.
    /// </summary>
    [Theory]
    [InlineData(Alignment.TopLeft, -454f, 886f)]
    [InlineData(Alignment.BottomRight, 454f, -886f)]
    [InlineData(Alignment.Center, 36f, 24f)]
    public void AWidgetPlacedByHandLeavesTheLayoutAndPulsesInPlace(Alignment place, float x, float y)
    {
        // The box is there to fill the column: an icon still in the layout would be moved by it.
        // The pulse may change the icon's size but not its centre.
        var page = Show(Kit.Column(Kit.Icon(Icons.Gem, 100f).At(place, 36f, 24f).Pulsing(0.5f), Kit.Box(300f, 300f)).Stretched());
        RunSeconds(0.5f);

        var middle = page.Rect.ScreenToLocal(page.Children[0].Rect.WorldRect.Center);
        Assert.Equal(x, middle.X, 0.1f);
        Assert.Equal(y, middle.Y, 0.1f);
    }

    /// <summary>
    /// Reading the properties by reflection brings a newly added icon under the test with no change
    /// here.
    /// </summary>
    [Fact]
    public void EveryNamedIconHasItsFile() =>
        Assert.All(typeof(Icons).GetProperties(), property => Assert.NotNull(property.GetValue(null)));

    [Fact]
    public void TheVideoCardShowsAViewOfTheMeadowWithKnightsOnItsRoad()
    {
        var card = Drevik.Content.Boot.PublisherPack.Video();
        var view = card.FindAllInChildren<Image>(includeInactive: true).Single(image => image.Sprite == Surfaces.Vista);
        // The knights are images of their own laid over the view, so they are counted under its
        // parent and not in the painting.
        var pinned = view.Object.Parent!.FindAllInChildren<Image>(includeInactive: true).Count(image => image.Sprite == Icons.Knight);

        // Sky over grass, not a flat floor: both take a good share of the painting.
        using var painting = SkiaSharp.SKBitmap.Decode(Surfaces.Vista.EncodePng());
        var pixels = painting.Pixels;
        // The share of pixels that pass a colour test. A pixel of (100, 150, 200) counts as sky,
        // since 200 is above both 140 and 150; none can count as both, as sky needs more blue than
        // green and grass the reverse.
        double Share(Func<SkiaSharp.SKColor, bool> kind) => pixels.Count(kind) / (double)pixels.Length;
        Assert.InRange(Share(c => c.Blue > c.Red + 40 && c.Blue > c.Green), 0.15, 0.6);
        Assert.InRange(Share(c => c.Green > c.Red + 30 && c.Green > c.Blue + 30), 0.25, 0.7);
        Assert.True(pinned >= 3, $"{pinned} knights on the road");
    }

    private static SceneObject Popup() => Kit.Popup<Sample>("request-title", screen =>
        [screen._message = Kit.Body(), screen._button = Kit.Button("common-yes").OnClick(screen.Count)]);

    private SceneObject Show(SceneObject template)
    {
        var shown = template.Instantiate(_canvas);
        RunFrames(2);
        return shown;
    }

    private sealed class Sample : UIScreen
    {
        internal Label _message = null!;
        internal KitButton _button = null!;

        public int Clicks { get; private set; }

        public void Count() => Clicks++;
    }
}
