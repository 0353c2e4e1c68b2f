namespace Drevik.Game.Core.Economy;

/// <summary>What a row of a loot table gives. A row without a type carries only its quantity.</summary>
public sealed record LootData(Asset? LootType = null, int Quantity = 1);
