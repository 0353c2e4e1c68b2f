namespace Drevik.Game.Castle.Screens;

/// <summary>Flies a number of reward icons, their starts spread over a number of seconds.</summary>
public sealed class DooberBurstSignal : ASignal<DooberPayload, int, float>;
