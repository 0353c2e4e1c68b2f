namespace Drevik.Game.Core.Signals;

/// <summary>The player sets out from the castle on a raid.</summary>
public sealed class OpenRaidSignal : ASignal;
