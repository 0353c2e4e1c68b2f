/*
 * Builds the popup that offers more knights, giving GetMoreUnitScreenZun its count text, its two
 * buttons and the video component.
 */
using Drevik.Game.Castle.Raid.Screens;
using Drevik.Game.Meta.AdSkips;

namespace Drevik.Content.Raid;

/// <summary>The offer of more knights when a level-end raid runs out of them.</summary>
internal static class MoreUnitsView
{
    public static SceneObject Screen() => Kit.Popup<GetMoreUnitScreenZun>("raid-more-units-title", screen =>
    {
        screen.hireButton = Kit.VideoButton("raid-hire").Wide(444f).Pulsing();
        // The component is added to the hire button's own object, so the button has to be made
        // first.
        screen.rv = screen.hireButton.Object.Add(new RedodeRV { _skipCurrencyData = Currencies.Redode });
        return
        [
            Kit.Showcase(Kit.Icon(Icons.Army), 264f),
            screen.unitCountText = Kit.Body().Saying(Localization.GetTranslation("raid-more-units-text")).Wrapped(),
            Kit.Row(screen.continueButton = Kit.Button("raid-continue", Tone.Neutral).Wide(336f), screen.hireButton),
        ];
    });
}
