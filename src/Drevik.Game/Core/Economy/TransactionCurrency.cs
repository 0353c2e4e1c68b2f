namespace Drevik.Game.Core.Economy;

/// <summary>What an upgrade was paid with; <see cref="rv"/> is a watched video.</summary>
public enum TransactionCurrency
{
    coins = 1,
    gems = 2,
    rv = 3,
}
