using Drevik.Game.Battle.Powers;

namespace Drevik.Content.Heroes;

/// <summary>
/// The seven powers in each of the forms the game may offer them: as legacy powers with no hero, and led by a hero. Earth is
/// open from the start; each other power opens with a goal of its own.
/// </summary>
internal static class HeroPowers
{
    /// <summary>The tuning of one power, shared by its forms.</summary>
    private sealed record Tuning(
        PowerType Type, string Hero, float CoolDown, float RateMin, float RateMax, float HitShare, MissionType? Goal = null, int Target = 0);

    private static readonly Tuning[] Powers =
    [
        new(PowerType.earth, "EarthHero", 1.2f, 1.4f, 2.2f, 0.15f),
        new(PowerType.wind, "WindHero", 1.5f, 1.6f, 2.4f, 0.12f, MissionType.Level, 5),
        new(PowerType.fire, "FireHero", 2f, 2f, 3f, 0.1f, MissionType.Bosses, 1),
        new(PowerType.ice, "IceHero", 1f, 1f, 1.8f, 0.2f, MissionType.UnitDefenseUpgrade, 8),
        new(PowerType.lightning, "LightningHero", 1.2f, 1.2f, 2f, 0.15f, MissionType.UnitAttackUpgrade, 8),
        new(PowerType.water, "WaterHero", 1.5f, 1.5f, 2.5f, 0.1f, MissionType.Drowned, 15),
        new(PowerType.magnet, "MagnetHero", 1f, 1f, 1f, 0f, MissionType.CastleBuildingUpgrade, 10),
    ];

    /// <summary>The scene's power manager with its three lists.</summary>
    public static PowerManager Manager() => new()
    {
        classicPowers = [.. Powers.Select(power => Data(power, withHero: false))],
        heroPowers = [.. Powers.Select(power => Data(power, withHero: true))],
        newHeroPowers = [.. Powers.Select(power => Data(power, withHero: true))],
    };

    /// <summary>The figure that the heroes' screen shows for a hero, the same as the one in the crowd.</summary>
    public static SceneObject Visual(PowerType type) => HeroVisuals.Figure(type);

    private static PowerData Data(Tuning power, bool withHero)
    {
        string name = power.Type.ToString();
        return new PowerData
        {
            Uid = $"{name}-{(withHero ? "hero" : "classic")}",
            powerType = power.Type,
            powerName = name,
            powerNameLocKey = $"power-{name}",
            locKey = $"power-{name}-text",
            defaultText = $"The {name} power.",
            coolDown = power.CoolDown,
            rateRange = new Vector2(power.RateMin, power.RateMax),
            enemiesHitPercentage = power.HitShare,
            initialCost = 150,
            upgradeCostAdd = 75f,
            upgradeCostMul = 1.12f,
            roundToInt = 5,
            heroSettings = new HeroSettings
            {
                hasHero = withHero,
                heroPrefab = withHero ? Assets.Load<SceneObject>(power.Hero) : null,
                heroPortraitEnabled = HeroPortraits.Of(power.Type, locked: false),
                heroPortraitDisabled = HeroPortraits.Of(power.Type, locked: true),
                heroVisualPrefab = Visual(power.Type),
            },
            missionsToUnlock = power.Goal is { } goal ? [Mission(name, goal, power.Target)] : [],
        };
    }

    private static MissionData Mission(string power, MissionType goal, int target) => new()
    {
        Uid = $"{power}-{goal}",
        missionName = $"{power}-{goal}",
        locKey = $"mission-{goal}",
        defaultText = $"{goal} {target}",
        valueToReach = target,
        missionType = goal,
        eventName = power,
    };
}
