using Drevik.Game.Castle.Raid.Screens;

namespace Drevik.Content.Raid;

/// <summary>The offer of more knights when a level-end raid runs out of them.</summary>
internal static class MoreUnitsView
{
    public static SceneObject Screen() => Kit.Popup<GetMoreUnitScreenZun>("raid-more-units-title", screen =>
    [
        Kit.Showcase(Kit.Icon(Icons.Army), 264f),
        screen.unitCountText = Kit.Body().Saying(Localization.GetTranslation("raid-more-units-text")).Wrapped(),
        Kit.Row(
            screen.continueButton = Kit.Button("raid-continue", Tone.Neutral).Wide(336f),
            screen.hireButton = Kit.VideoButton("raid-hire").Wide(444f).Pulsing()),
    ]);
}
