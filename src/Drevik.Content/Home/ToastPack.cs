/*
 * Registers and builds the toast, a fading screen in the effects layer. Its label is made first,
 * then both placed in the bubble and handed to the screen.
 */
using Drevik.Game.Core.Notifications;

namespace Drevik.Content.Home;

/// <summary>The toast that any feature can show for a moment: a dark bubble under the currency bar.</summary>
internal sealed class ToastPack : IContentPack
{
    public void Register(ContentRegistry content) =>
        content.Screen<InGameNotificationScreen>(ScreenLayer.Effects, Toast);

    internal static SceneObject Toast()
    {
        var text = Kit.Text(size: 44f).Wrapped();
        // The offset is the bar's height plus one gap, so the bubble clears the balances.
        var bubble = Line(text).At(Alignment.Top, 0f, Kit.TopBarHeight + Kit.Gap);
        var root = Kit.Hud<InGameNotificationScreen>(screen =>
        {
            screen._infoLabel = text;
            return [bubble];
        }).Fading();
        // Sounds whenever the toast is enabled, with no call from the screen.
        return root.With(new AudioSource { Clip = Sfx.Toast, PlayOnEnable = true });
    }

    /// <summary>
    /// The extra bottom padding makes up for the plate's lip.
    /// </summary>
    private static SceneObject Line(Label text) =>
        Kit.Row(Kit.Icon(Icons.Bell, 72f), text)
            .Named("Toast")
            .With(new Image { Sprite = Surfaces.Plate(UiColors.Ink.WithAlpha(0.9f), 40f) })
            .Spaced(Kit.Gap)
            .Padded(new(Kit.Margin, Kit.Gap, Kit.Margin, Kit.Gap + Surfaces.Lip))
            .Wide(900f);
}
