using Drevik.Game.Meta.DailyMissions;

namespace Drevik.Game.Meta.Shop;

/// <summary>How long the free chest takes to come back, and what it holds.</summary>
public sealed class ShopChestSettings : Asset
{
    /// <summary>Seconds between two free chests; under a day.</summary>
    public float secondsToOpen { get; init; } = 4 * 3600;

    public RewardDefinition ChestCoinsReward { get; init; } = null!;

    public RewardDefinition ChestGemsReward { get; init; } = null!;
}
