/*
 * Describes one gain or spend for Tessaline.OnItemTransaction, which passes this object on as the
 * event's data; the fields are plain values that the caller sets beforehand.
 */
namespace Drevik.Game.Core.Sdk;

/// <summary>The report of something gained or spent.</summary>
public sealed class ItemTransactionParameters
{
    public string? level;
    public ItemTransactionInfo item;
    public TransactionType transactionType;
    public float unitCost, nbUnits;
    public Enum? currencyUsed;
    public float balance;
    public string? iapLocalCurrency;
    public Enum? placement;
    public string? subPlacement, placementId;
    public Dictionary<string, object> eventContextProperties = [];
}
