namespace Drevik.Game.Core.Sdk;

/// <summary>What a transaction moved.</summary>
public readonly record struct ItemTransactionInfo(Enum itemName, ItemType itemType);
