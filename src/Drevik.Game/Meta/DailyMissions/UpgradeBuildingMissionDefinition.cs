namespace Drevik.Game.Meta.DailyMissions;

/// <summary>Build or raise a number of buildings.</summary>
public sealed class UpgradeBuildingMissionDefinition : MissionDefinition<UpgradeBuildingsMission>;
