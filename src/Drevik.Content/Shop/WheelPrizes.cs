using Drevik.Game.Meta.LuckyWheel;
using Drevik.Game.Meta.SeasonPass;

namespace Drevik.Content.Shop;

/// <summary>
/// The wheel's eight prizes, clockwise from the pointer. Coins come up most; the upgrades and the big gem pile are rare, and the
/// two sit across the wheel from each other, so a near miss of one is a near miss of the other.
/// </summary>
internal static class WheelPrizes
{
    public static WheelPrizeDatabase Table { get; } = new()
    {
        Name = "WheelPrizes",
        prizes =
        [
            Prize(RewardType.Coins, 250, 18f, Icons.CoinBag),
            Prize(RewardType.Gems, 10, 12f),
            Prize(RewardType.Redodes, 1, 8f),
            Prize(RewardType.Coins, 100, 24f),
            Prize(RewardType.UpgradeAttack, 1, 3f),
            Prize(RewardType.Gems, 25, 6f, Icons.GemBag),
            Prize(RewardType.Coins, 500, 8f, Icons.CoinBag),
            Prize(RewardType.UpgradeDefence, 1, 3f),
        ],
    };

    private static WheelPrize Prize(RewardType type, int amount, float weight, Sprite? icon = null) =>
        new() { reward = new Reward(type, amount), probability = weight, icon = icon };
}
