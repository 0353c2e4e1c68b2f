namespace Drevik.Game.Core.Flow;

/// <summary>The first state, entered once the game's scenes are up.</summary>
public sealed class GameLoadedState : FSMState;
