namespace Drevik.Game.Core.Flow.States;

/// <summary>The original flow's castle tab.</summary>
public sealed class MenuOriginalCastleState : FSMState;
