namespace Drevik.Game.Castle.Attacks;

/// <summary>What it costs to repair one kind of building after a village attack.</summary>
public sealed record BuildingRepairCost(BuildingType BuildingType, IncrementalProgressionData RepairCost, CurrencyData Currency)
{
    /// <summary>The price at a building's level (the level itself, not one less).</summary>
    public int PriceAt(int level) => (int)RepairCost.GetValue(level);
}
