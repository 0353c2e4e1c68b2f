/*
 * Checks three small components by placing each on a bare SceneObject and letting it run:
 * QxSafeZone insets a panel, VisibilityInOriginalGame decides whether its object stays active, and
 * LocalizedText disables itself when it has no label. Only the visibility test boots the game,
 * because its outcome depends on the configuration overlay.
 */
namespace Drevik.Game.Tests.Core;

/// <summary>The small parts that layouts carry: the safe zone, the original flow's objects and the text binder.</summary>
public sealed class ShellUtilitiesTests : BootedGameTest
{
    [Theory]
    [InlineData(1080, 2400, 29f)]
    [InlineData(1080, 1920, 0f)]
    public void A_screen_twice_as_tall_as_wide_insets_the_top(int width, int height, float inset)
    {
        // The camera's render target sets the picture size: 2400 / 1080 is about 2.22 and gives an
        // inset, 1920 / 1080 is about 1.78 and gives none.
        var camera = SceneObject.Create("Camera").Add(new Camera { Target = new RenderTexture(width, height) });
        var panel = SceneObject.Ui("Panel");
        panel.Add(new QxSafeZone { cam = camera });
        panel.Instantiate();
        RunFrames();

        var live = SceneLoader.Find<QxSafeZone>()!.Object.Rect!;
        Assert.Equal(new Vector2(0f, -inset), live.OffsetMax);
        Assert.Equal(Vector2.Zero, live.OffsetMin);
    }

    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{ "GameGlobalsRemote": { "preserveOriginalGame": true } }""", true)]
    public void An_original_flow_object_shows_only_in_the_original_flow(string overlay, bool shown)
    {
        Boot(overlay);
        var marked = SceneObject.Create("Marked").With(new VisibilityInOriginalGame { activeIfOriginalGame = true });
        var plain = SceneObject.Create("Plain").With(new VisibilityInOriginalGame());
        marked.Inject();
        plain.Inject();
        // Switching off and on again makes the component decide anew. With the overlay "{}" the
        // object must end up inactive even though the last call was SetActive(true).
        marked.SetActive(false);
        marked.SetActive(true);
        Assert.Equal(shown, marked.ActiveSelf);
        Assert.True(plain.ActiveSelf);
    }

    [Fact]
    public void A_text_binder_without_a_label_says_so_once_and_stops()
    {
        var binder = SceneObject.Create("Bare").Add(new LocalizedText { key = "offline-title" });
        RunFrames();
        binder.Refresh();
        ExpectError("has no text component");
        Assert.False(binder.Enabled);
    }
}
