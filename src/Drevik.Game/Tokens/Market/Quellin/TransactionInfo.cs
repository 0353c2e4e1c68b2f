namespace Drevik.Game.Tokens.Market.Quellin;

/// <summary>The platform's answer to a change.</summary>
public sealed class TransactionInfo
{
    public string? txHash;
    public string? description;
}
