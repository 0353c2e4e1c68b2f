namespace Drevik.Game.Core.Analytics;

/// <summary>What analytics need to know of the level being played.</summary>
/// <param name="Section">The resource path of its second section, which is what tells one level from another.</param>
/// <param name="Recruits">How many recruits its area spawner holds.</param>
/// <param name="BonusUnits">Units bought before the start.</param>
/// <param name="Database">The order of levels that it comes from.</param>
/// <param name="Hero">The selected power.</param>
/// <param name="HeroLevel">That power's level; 0 when it has none.</param>
/// <param name="CoinMultiplier">The multiplier reached on the coins collected.</param>
/// <param name="UnitsAlive">Good units alive.</param>
public readonly record struct LevelReport(
    string Section,
    int Recruits,
    int BonusUnits,
    LevelDatabaseName Database,
    PowerType Hero,
    int HeroLevel,
    float CoinMultiplier,
    int UnitsAlive);
