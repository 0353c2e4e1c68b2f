namespace Drevik.Game.Castle.Raid;

/// <summary>The tuning of both kinds of raid.</summary>
public sealed class RaidConfigData : Asset
{
    internal float[] rvMultipliers = [];

    /// <summary>Stolen per unit that reaches a building in a castle raid, and the factor of a destruction bonus.</summary>
    public int UnitToCoin { get; set; }

    /// <summary>Units that one video grants when a raid runs out of them.</summary>
    public int UnitForRv { get; set; }

    /// <summary>Units the player needs before the castle offers a raid.</summary>
    public int MinUnitForRaid { get; set; }

    /// <summary>The currency that counts the player's units.</summary>
    public CurrencyData UnitCurrency { get; set; } = null!;

    /// <summary>The currency that raids steal and pay out.</summary>
    public CurrencyData StolenCurrency { get; set; } = null!;

    /// <summary>Rows whose quantity is added to the player's town hall level to give the opponent's. Never empty.</summary>
    public LootTableData MatchmakingLevel { get; set; } = null!;

    /// <summary>What the castle raid's result offers to multiply the loot by.</summary>
    public IReadOnlyList<float> RvMultipliers => rvMultipliers;
}
