namespace Drevik.Game.Meta.DailyMissions;

/// <summary>Defeat a number of enemies.</summary>
public sealed class KillUnitsMissionDefinition : MissionDefinition<KillUnitsMission>;
