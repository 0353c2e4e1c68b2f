namespace Drevik.Game.Meta.DailyMissions;

/// <summary>Win a number of levels, of a kind when a filter is set.</summary>
public sealed class CompleteLevelsMissionDefinition : MissionDefinition<CompleteLevelMission>
{
    public bool OnlyBossLevels { get; init; }

    public bool OnlyBonusLevels { get; init; }

    public bool OnlySnowLevels { get; init; }
}
