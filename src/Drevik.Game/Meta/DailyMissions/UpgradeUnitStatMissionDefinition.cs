namespace Drevik.Game.Meta.DailyMissions;

/// <summary>Upgrade one of the knights' stats, or any, a number of times.</summary>
public sealed class UpgradeUnitStatMissionDefinition : MissionDefinition<UpgradeStatsMission>
{
    public StatType statType { get; init; }
}
