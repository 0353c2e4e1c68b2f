/*
 * Supplies tuning numbers for units, upgrade prices, perks and the league; the properties have no
 * backing store, so a read builds a new object and changing one does not affect the next reader.
 */
namespace Drevik.Content.Tuning;

/// <summary>How units, their prices and the trophy league grow.</summary>
internal static class Progressions
{
    public static CharacterStatData UnitStats => new()
    {
        attackPower = new(1f, 1.045f),
        health = new(0.4f, 1.045f),
        raidAttackPower = new(10f, 1.08f),
    };

    /// <summary>
    /// Differs from Upgrades only in the increment, 12.5 against 10.
    /// </summary>
    public static UpgradeProgressionData OriginalUpgrades => new() { costIncrement = 12.5f };

    public static UpgradeProgressionData Upgrades => new() { costIncrement = 10f };

    public static MicroOffersSettings Perks => new() { extraUnitsValue = 2, rewardsMultiplierValue = 2 };

    public static LeagueConfigData TrophyLeague => new()
    {
        MinParticipants = 2400,
        MaxParticipants = 2600,
        TrophyProgression = [new(0.34f, 1), new(0.67f, 2), new(1f, 3)],
    };
}
