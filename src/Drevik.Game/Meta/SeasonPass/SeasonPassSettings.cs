namespace Drevik.Game.Meta.SeasonPass;

/// <summary>The track, the banks and the rewards of a season.</summary>
public sealed class SeasonPassSettings : Asset
{
    /// <summary>In track order; the first is where a season starts, and needs no trophies.</summary>
    public IReadOnlyList<SeasonMilestone> milestones { get; init; } = [];

    /// <summary>Bank currency added to the free bank for each trophy won past the last milestone.</summary>
    public int bankFreeMultiplier { get; init; }

    public int bankPremiumMultiplier { get; init; }

    public CurrencyData bankCurrency { get; init; } = null!;

    public int daysDuration { get; init; }

    /// <summary>Units that the premium track adds to the crowd of every level.</summary>
    public int additionalPremiumUnits { get; init; }

    /// <summary>How each kind of reward looks, and the currency that pays it, if one does.</summary>
    public IReadOnlyList<RewardInfo> rewardInfos { get; init; } = [];

    public IReadOnlyList<SeasonMilestone> Milestones => milestones;

    public int BankFreeMultiplier => bankFreeMultiplier;

    public int BankPremiumMultiplier => bankPremiumMultiplier;

    public CurrencyData BankCurrency => bankCurrency;

    public int DaysDuration => daysDuration;

    public int AdditionalPremiumUnits => additionalPremiumUnits;

    public RewardInfo GetRewardInfo(RewardType type) => rewardInfos.FirstOrDefault(info => info.rewardType == type);

    /// <summary>The look of a kind of reward. A reward whose entry names a currency is paid in it.</summary>
    public readonly record struct RewardInfo(RewardType rewardType, Sprite? iconSprite, CurrencyData? currencyData);
}
