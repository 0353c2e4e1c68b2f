namespace Drevik.Game.Core.Flow.States;

/// <summary>The daily missions' tab.</summary>
public sealed class DailyMissionsState : FSMState;
