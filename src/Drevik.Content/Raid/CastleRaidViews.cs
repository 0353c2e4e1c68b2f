using Drevik.Game.Castle.Raid.Screens;
using Drevik.Game.Castle.Views;
using Drevik.Game.Meta.AdSkips;

namespace Drevik.Content.Raid;

/// <summary>The castle raid's own screens: the bonus marks over the rival's buildings, the offer of more knights, and the result.</summary>
internal static class CastleRaidViews
{
    public static void Register(ContentRegistry content)
    {
        content.Screen<RaidBonusScreen>(ScreenLayer.World, Bonus, order: 1);
        content.Screen<GetMoreUnitScreen>(ScreenLayer.Popups, MoreUnits);
        content.Screen<RaidCompleteScreen>(ScreenLayer.Pages, Complete);
    }

    /// <summary>A coin bag over each building that pays for its fall; the bag turns into the amount when it does.</summary>
    private static SceneObject Bonus() => Kit.Hud<RaidBonusScreen>(screen =>
    {
        var amount = Kit.Text(size: 44f).Saying(Localization.GetTranslation("raid-bonus"));
        var promise = Kit.Icon(Icons.CoinBag, 84f).Bobbing(8f, 1.1f).Object;
        var mark = SceneObject.Ui("Raid bonus").Sized(168f, 96f)
            .With(new WorldTargetPin(), promise.Pinned(Alignment.Center, 0f, 84f), Kit.Chip(Tone.Reward, amount).Pinned(Alignment.Center, 0f, 96f));
        screen.bonusItemPrefab = mark.Add(new RaidBonusItemController { currencyText = amount, promise = promise });
        screen.coinDooberFeedback = Cues.Coin;
        return [mark];
    });

    private static SceneObject MoreUnits() => Kit.Popup<GetMoreUnitScreen>("raid-more-units-title", screen =>
    {
        screen.unitCountText = Kit.Title(size: 96f).Saying(Localization.GetTranslation("raid-more-units-count"));
        screen.hireButton = Kit.VideoButton("raid-hire").Pulsing();
        screen.RV = screen.hireButton.Object.Add(new RedodeRV { _skipCurrencyData = Currencies.Redode });
        return
        [
            Kit.Showcase(Kit.Icon(Icons.Army), 264f),
            Kit.Chip(Tone.Reward, Kit.Icon(Icons.Unit, 96f), screen.unitCountText),
            Kit.Body("castle-raid-more-units-text").Wrapped(),
            Kit.Row(screen.continueButton = Kit.Button("raid-continue", Tone.Neutral), screen.hireButton),
        ];
    });

    /// <summary>Over the rival's island: a flattened village, or the knights run out, and the loot.</summary>
    private static SceneObject Complete() => Kit.Popup<RaidCompleteScreen>("raid-complete-title", screen =>
    {
        screen.stolenCurrencyData = RaidTuning.Config.StolenCurrency;
        screen.stolenCurrencyText = Kit.Heading(size: 84f).Saying(Localization.GetTranslation("raid-complete-stolen"));
        screen.openFeedbackData = Cues.Of(Sfx.BigReward);
        var victory = Kit.Column(Kit.Showcase(Kit.Icon(Icons.Crown), 264f), Kit.Heading("raid-complete-victory", 56f)).Spaced(12f);
        var noUnits = Kit.Column(Kit.Showcase(Kit.Icon(Icons.Army), 264f), Kit.Heading("raid-complete-no-units", 56f)).Spaced(12f);
        screen.victoryGroup = [victory, Kit.Confetti().Object.Stretched()];
        screen.noMoreUnitGroup = [noUnits];
        return
        [
            victory, noUnits,
            Kit.Well(screen.stolenCurrencyText),
            screen.continueButton = Kit.MainButton("raid-claim"),
            screen.victoryGroup[1],
        ];
    });
}
