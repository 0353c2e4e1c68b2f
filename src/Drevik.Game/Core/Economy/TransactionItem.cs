namespace Drevik.Game.Core.Economy;

/// <summary>The currencies whose changes are reported.</summary>
public enum TransactionItem
{
    unknown,
    coins,
    gems,
}
