namespace Drevik.Game.Core.Signals;

/// <summary>A power was unlocked.</summary>
public sealed class PowerUnlockedSignal : ASignal;
