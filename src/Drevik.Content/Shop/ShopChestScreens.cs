using Drevik.Game.Meta.DailyMissions;
using Drevik.Game.Meta.Shop;

namespace Drevik.Content.Shop;

/// <summary>The shop's free chest: its tuning, and its panel at the top of the shop.</summary>
internal static class ShopChestScreens
{
    /// <summary>Every four hours a chest of a few hundred coins and a handful of gems, in round amounts.</summary>
    public static ShopChestSettings Settings { get; } = new()
    {
        Name = "ShopChestSettings",
        secondsToOpen = 4 * 3600,
        ChestCoinsReward = new RewardDefinition { Currency = Currencies.Coin, Range = new IntRange(200, 600), RewardRounding = 50 },
        ChestGemsReward = new RewardDefinition { Currency = Currencies.Gem, Range = new IntRange(5, 15), RewardRounding = 1 },
    };

    /// <summary>A chest on rays, with the countdown and a video to skip it, or the button that opens it.</summary>
    public static SceneObject Panel()
    {
        var timer = Kit.Heading(size: 48f).Saying("03:59:59");
        var open = Kit.Button("shop-chest-open", Tone.Go).Wide(336f);
        var skip = ShopKit.VideoButton("shop-chest-skip", Kit.Caption("shop-chest-skip"), out var video, 336f);
        var chest = Kit.Box(216f, 216f, Kit.Rays(360f).Object.Pinned(Alignment.Center), Kit.Icon(Icons.ChestWood, 192f).Object.Pinned(Alignment.Center).Bobbing(8f));
        var panel = Kit.Card(
                Kit.Row(
                    chest,
                    Kit.Column(Kit.Heading("shop-chest-title"), timer, open, skip).Spaced(12f).FillsWidth())
                .Spaced(24f).FillsWidth())
            .Named("FreeChest");
        panel.Add(new FreeTimerChest { timerText = timer, openButton = open, skipButton = skip, RV = video });
        return panel;
    }
}
