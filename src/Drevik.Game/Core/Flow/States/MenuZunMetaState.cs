namespace Drevik.Game.Core.Flow.States;

/// <summary>The new flow's home tab, over the player's castle.</summary>
public sealed class MenuZunMetaState : FSMState;
