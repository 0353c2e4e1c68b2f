namespace Drevik.Game.Castle.Home;

/// <summary>How often the castle is raided while the player is away.</summary>
public sealed class RaidedConfigData : Asset
{
    /// <summary>Hours between two raids suffered.</summary>
    public float Interval { get; init; }

    /// <summary>The percentage chance that a raid, once due, happens; 0 never raids.</summary>
    public float Chance { get; init; }
}
