namespace Drevik.Game.Castle.Screens;

/// <summary>Flies one reward icon.</summary>
public sealed class DooberSignal : ASignal<DooberPayload>;
