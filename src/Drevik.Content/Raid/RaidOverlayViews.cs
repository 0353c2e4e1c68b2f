using Drevik.Content.Meta;
using Drevik.Game.Castle.Raid.Screens;
using Drevik.Game.Castle.Views;
using Drevik.Game.Core.Home.Tutorial;

namespace Drevik.Content.Raid;

/// <summary>What lies over a raided village: a health bar on every building, the rival's face on the town hall, and the raid's display.</summary>
internal static class RaidOverlayViews
{
    private const float BarWidth = 204f, BarHeight = 48f;

    /// <summary>The canvas' width less its margins: a long hint shrinks its text to stay clear of the edges.</summary>
    private const float HintWidth = 1080f - 2f * Kit.Margin;

    public static SceneObject BuildingHealth() => Kit.Hud<RaidBuildingHealthScreen>(screen =>
    {
        screen.hpBarPrefab = HealthBar();
        return [screen.hpBarPrefab.Object];
    });

    /// <summary>The rival's face goes on the town hall itself, so the screen has nothing of its own to show.</summary>
    public static SceneObject OpponentAvatar() => Kit.Hud<OpponentAvatarScreen>(_ => []);

    public static SceneObject Hud() => Kit.Hud<RaidHudScreen>(screen =>
    {
        // The loot's coins fly into the bag.
        var stolen = Kit.Icon(Icons.CoinBag, 84f);
        screen.unitCurrency = Currencies.Unit;
        screen.stolenCurrencyData = RaidTuning.Config.StolenCurrency;
        screen.dooberTarget = stolen.Rect;
        screen.unitText = Kit.Text(size: 56f).Saying(Localization.GetTranslation("raid-units"));
        screen.stolenCurrencyText = Kit.Text(size: 48f);
        screen.quitRaid = Kit.RoundButton("raid-quit", Icons.Back, Tone.Danger, 120f);
        screen.startButton = Kit.MainButton("raid-auto-start", Tone.Go).Pulsing();
        screen.instructionGroup = Kit.Chip(Tone.Neutral, Kit.Icon(Icons.Hand, 48f), Kit.Text("raid-instruction", 40f))
            .Bobbing(12f, 1.2f);

        return
        [
            screen.quitRaid.At(Alignment.TopLeft, Kit.Margin, Kit.Margin),
            Kit.Column(
                    Kit.Chip(Tone.Neutral, screen.unitText),
                    Kit.Chip(Tone.Reward, stolen, screen.stolenCurrencyText))
                .Spaced(Kit.Gap)
                .Docked(Alignment.Top, 240f, 60f, Kit.Margin),
            // The trophies the raid is worth, over the sea between the island and the hint.
            LeagueScreens.TrophyBar().At(Alignment.Bottom, 0f, 360f),
            screen.instructionGroup.At(Alignment.Bottom, 0f, 240f).NoWiderThan(HintWidth),
            screen.startButton.At(Alignment.Bottom, 0f, 240f),
        ];
    });

    /// <summary>A red bar in an ink frame, with the health left written on it, held over a building's top.</summary>
    private static HpBarController HealthBar()
    {
        var slider = Kit.SliderBar(Tone.Danger);
        var text = Kit.Text(size: 32f);
        var bar = Kit.Box(BarWidth, BarHeight, slider.Object.Stretched(), text.Stretched()).Named("Building health");
        bar.Rect.AnchorMin = bar.Rect.AnchorMax = bar.Rect.Pivot = new Vector2(0.5f);
        return bar.With(new WorldTargetPin()).Add(new HpBarController { progressBar = slider, hpText = text });
    }
}
