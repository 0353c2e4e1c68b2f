using Drevik.Game.Meta.SeasonPass;

namespace Drevik.Content.Tuning;

/// <summary>
/// A month-long season of twelve milestones, a few trophies apart and further as it goes on; coins on the free side, gems
/// and tickets on the premium side, and every fourth milestone a stronger army.
/// </summary>
internal static class SeasonTrack
{
    public static SeasonPassSettings Settings => new()
    {
        milestones = [.. Enumerable.Range(0, 12).Select(Milestone)],
        bankFreeMultiplier = 5,
        bankPremiumMultiplier = 10,
        bankCurrency = Currencies.Coin,
        daysDuration = 30,
        additionalPremiumUnits = 2,
        rewardInfos =
        [
            new(RewardType.Coins, Icons.Coins, Currencies.Coin),
            new(RewardType.Gems, Icons.Gems, Currencies.Gem),
            new(RewardType.Redodes, Icons.Ticket, Currencies.Redode),
            new(RewardType.UpgradeAttack, Icons.Attack, null),
            new(RewardType.UpgradeDefence, Icons.Defence, null),
        ],
    };

    private static SeasonMilestone Milestone(int index) => new()
    {
        progressRequired = index == 0 ? 0 : 2 + (index / 3),
        rewardsFree = [new Reward(RewardType.Coins, 50 + (25 * index))],
        rewardsPremium = index % 4 == 3
            ? [new Reward(index % 8 == 3 ? RewardType.UpgradeAttack : RewardType.UpgradeDefence, 1)]
            : [new Reward(index % 2 == 0 ? RewardType.Gems : RewardType.Redodes, index % 2 == 0 ? 5 + index : 1)],
    };
}
