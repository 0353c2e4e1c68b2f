namespace Drevik.Game.Core.Analytics;

/// <summary>What was upgraded.</summary>
public enum UpgradeItem
{
    city,
    units,
    heroes,
}
