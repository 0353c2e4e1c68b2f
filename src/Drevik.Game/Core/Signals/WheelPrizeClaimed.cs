namespace Drevik.Game.Core.Signals;

/// <summary>A prize of the lucky wheel was paid.</summary>
public sealed class WheelPrizeClaimed : ASignal;
