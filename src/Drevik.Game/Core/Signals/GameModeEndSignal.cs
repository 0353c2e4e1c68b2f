namespace Drevik.Game.Core.Signals;

/// <summary>A game mode ends.</summary>
public sealed class GameModeEndSignal : ASignal<GameMode>;
