namespace Drevik.Game.Core.Signals;

/// <summary>A game mode has become available.</summary>
public sealed class GameModeUnlockedSignal : ASignal<GameMode>;
