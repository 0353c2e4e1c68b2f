namespace Drevik.Game.Core.Flow.States;

/// <summary>A state for taking pictures of a screen alone. The machine never reaches it: no installer binds it.</summary>
public sealed class ShotScreenState : FSMState;
