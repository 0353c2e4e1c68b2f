namespace Drevik.Game.Core.Signals;

/// <summary>A game mode starts.</summary>
public sealed class GameModeStartSignal : ASignal<GameMode>;
