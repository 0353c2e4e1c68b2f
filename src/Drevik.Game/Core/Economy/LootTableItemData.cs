namespace Drevik.Game.Core.Economy;

/// <summary>A row of a loot table.</summary>
public sealed record LootTableItemData(int Weight, LootData LootData);
