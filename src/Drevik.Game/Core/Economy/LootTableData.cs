namespace Drevik.Game.Core.Economy;

/// <summary>Rows to draw from, each as likely as its weight.</summary>
public sealed class LootTableData(params LootTableItemData[] items)
{
    private readonly LootTableItemData[] _items = items;

    public IReadOnlyList<LootTableItemData> Items => _items;

    /// <summary>Draws a row; a guaranteed draw passes over rows without a type. Null when there is no row to draw.</summary>
    public static LootData? Drop(LootTableData lootTableData, bool guaranteed)
    {
        var total = 0;
        foreach (var row in lootTableData._items)
            total += TakesPart(row) ? row.Weight : 0;

        var roll = Dice.Range(0, total);
        foreach (var row in lootTableData._items)
        {
            if (TakesPart(row) && (total == 0 || (roll -= row.Weight) < 0))
                return row.LootData;
        }

        return null;

        bool TakesPart(LootTableItemData row) => !guaranteed || row.LootData.LootType is not null;
    }
}
