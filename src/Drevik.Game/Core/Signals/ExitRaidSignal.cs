namespace Drevik.Game.Core.Signals;

/// <summary>The player returns from a raid.</summary>
public sealed class ExitRaidSignal : ASignal;
