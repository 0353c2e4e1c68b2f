namespace Drevik.Game.Core.Tuning;

/// <summary>How the price of a unit upgrade grows.</summary>
public sealed class UpgradeProgressionData : Asset
{
    /// <summary>An upgrade costs this much times the level that it leads to.</summary>
    public float costIncrement { get; init; }
}
