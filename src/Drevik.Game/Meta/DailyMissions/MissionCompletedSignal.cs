namespace Drevik.Game.Meta.DailyMissions;

/// <summary>A mission moved on; whoever cares asks whether it is complete.</summary>
public sealed class MissionCompletedSignal : ASignal<Mission>;
