namespace Drevik.Game.Core.Sdk;

/// <summary>Whether the player gained or spent.</summary>
public enum TransactionType
{
    In,
    Out,
}
