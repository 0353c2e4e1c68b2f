using Drevik.Game.Battle.Powers.Heroes;
using Drevik.Game.Battle.Powers.Legacy;

namespace Drevik.Game.Battle.Powers;

/// <summary>One power: its names, its timing in battle, its upgrade costs, its hero and the missions that unlock it.</summary>
public sealed class PowerData : UniqueDataAsset
{
    public const int MinPowerLevel = 1;
    public const string UpgradePlayerPrefSuffix = "PowerLevel";

    public PowerType powerType { get; init; }

    /// <summary>Its lower-cased form names the stored level.</summary>
    public string powerName { get; init; } = "";

    public string powerNameLocKey { get; init; } = "";

    /// <summary>The description's text key.</summary>
    public string locKey { get; init; } = "";

    /// <summary>For whoever edits the power; the game never shows it.</summary>
    public string defaultText { get; init; } = "";

    public float powerStrength { get; init; } = 1f;

    /// <summary>Seconds between two uses of a power that acts on contact.</summary>
    public float coolDown { get; init; }

    /// <summary>The shortest and longest wait, in seconds, between two uses of a power that acts by itself.</summary>
    public Vector2 rateRange { get; init; }

    /// <summary>The share of a battle's enemies that the power may hit.</summary>
    public float enemiesHitPercentage { get; init; }

    public int initialCost { get; init; }
    public float upgradeCostAdd { get; init; }
    public float upgradeCostMul { get; init; } = 1f;

    /// <summary>Costs are rounded to a multiple of this when it is above 1.</summary>
    public int roundToInt { get; init; } = 5;

    public HeroSettings heroSettings { get; init; } = new();

    /// <summary>Reaching any of them unlocks the power; only the first is counted.</summary>
    public List<MissionData> missionsToUnlock { get; init; } = [];

    public string UpgradePlayerPref => powerName.ToLowerInvariant() + UpgradePlayerPrefSuffix;

    /// <summary>The setter alone writes any value; the level operations keep it at 1 or more.</summary>
    public int CurrentLevel
    {
        get => Preferences.GetInt(UpgradePlayerPref, MinPowerLevel);
        set => Preferences.SetInt(UpgradePlayerPref, value);
    }

    public MissionData? MissionToUnlock => missionsToUnlock.Count > 0 ? missionsToUnlock[0] : null;

    public bool IsLocked => MissionToUnlock is not null && !missionsToUnlock.Any(mission => mission.IsReached);

    public void IncrementPowerLevel(int increment)
    {
        CurrentLevel += increment;
        if (CurrentLevel <= 0)
            CurrentLevel = MinPowerLevel;
    }

    public void LevelUp() => IncrementPowerLevel(1);

    public void LevelDown() => IncrementPowerLevel(-1);

    public void ResetPowerLevel() => CurrentLevel = MinPowerLevel;

    /// <summary>The price of the next upgrade at <paramref name="level"/>, or at the present level.</summary>
    public int CurrentCost(int? level = null)
    {
        int at = level ?? CurrentLevel;
        float cost = initialCost + upgradeCostAdd * (at - 1) + (initialCost * MathF.Pow(upgradeCostMul, at - 1) - initialCost);
        if (roundToInt > 1)
            cost = roundToInt * MathF.Round(cost / roundToInt, MidpointRounding.ToEven);
        return (int)cost;
    }

    public void UnlockPower() => MissionToUnlock?.Unlock();

    public void LockPower() => MissionToUnlock?.Lock();

    /// <summary>A new power of this asset's type: the hero's form or the legacy one, and none for no power.</summary>
    public Power? GetPower(bool isHeroEnabled) => (powerType, isHeroEnabled) switch
    {
        (PowerType.none, _) => null,
        (PowerType.earth, true) => new PowerEarthHero(this),
        (PowerType.wind, true) => new PowerWindHero(this),
        (PowerType.fire, true) => new PowerFireHero(this),
        (PowerType.ice, true) => new PowerIceHero(this),
        (PowerType.lightning, true) => new PowerLightningHero(this),
        (PowerType.water, true) => new PowerWaterHero(this),
        (PowerType.magnet, true) => new PowerMagnetHero(this),
        (PowerType.earth, false) => new PowerEarth(this),
        (PowerType.wind, false) => new PowerWind(this),
        (PowerType.fire, false) => new PowerFire(this),
        (PowerType.ice, false) => new PowerIce(this),
        (PowerType.lightning, false) => new PowerLightning(this),
        (PowerType.water, false) => new PowerWater(this),
        (PowerType.magnet, false) => new PowerMagnet(this),
        _ => throw new ArgumentOutOfRangeException(nameof(powerType), powerType, "no such power"),
    };

    public string GetPowerName() => Localization.GetTranslation(powerNameLocKey);

    public string GetPowerDescription() => Localization.GetTranslation(locKey);
}
