/*
 * Carries a placement and sub-placement fixed at construction and a level that can be set later,
 * and joins them with the figures of one balance change into the parameters of an analytics event.
 */
namespace Drevik.Game.Core.Economy;

/// <summary>Where a change of balance comes from, for analytics.</summary>
public sealed class TransactionInfo(
    TransactionPlacement placement, TransactionSubPlacement subPlacement = TransactionSubPlacement.NULL)
{
    /// <summary>
    /// These instances are shared, so a level set on one is seen by every holder of it. Those built
    /// from the NULL placement differ only by reference.
    /// </summary>
    public static readonly TransactionInfo Null = new(TransactionPlacement.NULL);
    public static readonly TransactionInfo Cheat = new(TransactionPlacement.cheat);
    public static readonly TransactionInfo NotUsed = new(TransactionPlacement.NULL);
    public static readonly TransactionInfo Unknown = new(TransactionPlacement.NULL);
    public static readonly TransactionInfo Unit = new(TransactionPlacement.NULL);
    public static readonly TransactionInfo SeasonPassReward = new(TransactionPlacement.season_pass_reward);

    public TransactionPlacement placement { get; } = placement;

    public TransactionSubPlacement subPlacement { get; } = subPlacement;

    /// <summary>The player's level number when it was last reported.</summary>
    public string? level { get; set; }

    /// <summary>
    /// The copy starts with a null level, which can then be set without touching a shared instance.
    /// </summary>
    public TransactionInfo Copy() => new(placement, subPlacement);

    public ItemTransactionParameters GetItemTransactionParameters(
        Enum itemName, ItemType itemType, TransactionType transactionType, int units, int balance) => new()
        {
            item = new ItemTransactionInfo(itemName, itemType),
            transactionType = transactionType,
            nbUnits = units,
            balance = balance,
            placement = placement,
            subPlacement = subPlacement.ToString(),
            level = level,
        };
}
