namespace Drevik.Game.Core.Signals;

/// <summary>A balance changed; the number is the change that was asked for, before any limit.</summary>
public sealed class CurrencyTransactionSignal : ASignal<CurrencyData, int>;
