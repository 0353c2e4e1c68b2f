namespace Drevik.Game.Meta.Offers;

/// <summary>What the standing perks are worth.</summary>
public sealed class MicroOffersSettings : Asset
{
    /// <summary>Extra units at the start of every level.</summary>
    public int extraUnitsValue { get; init; }

    /// <summary>Multiplies the coins at the end of an original-flow level.</summary>
    public int rewardsMultiplierValue { get; init; }
}
