namespace Drevik.Game.Core.Signals;

/// <summary>A level was won.</summary>
public sealed class LevelFinishedSignal : ASignal<bool>;
