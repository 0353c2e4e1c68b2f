namespace Drevik.Game.Meta.SeasonPass;

/// <summary>A step of the season's track, with what it gives on each side.</summary>
public sealed class SeasonMilestone
{
    /// <summary>Trophies needed to reach it from the milestone before.</summary>
    public int progressRequired { get; init; }

    public IReadOnlyList<Reward> rewardsFree { get; init; } = [];

    public IReadOnlyList<Reward> rewardsPremium { get; init; } = [];

    public int ProgressRequired => progressRequired;

    public IReadOnlyList<Reward> RewardsFree => rewardsFree;

    public IReadOnlyList<Reward> RewardsPremium => rewardsPremium;
}
