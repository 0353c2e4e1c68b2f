/*
 * Sets up a final battle zone, sends a hero with twelve friends towards it and runs frames until
 * the power's effect appears. Lead prepares the power and hero and must run before the zone is
 * initialised, since it is StartLevel that makes the chosen power current. Shows then decides, per
 * power type, what counts as a visible effect. The other tests reuse Lead to check how many uses a
 * level gives and what remains after a hero dies.
 */
using Drevik.Game.Battle;
using Drevik.Game.Battle.Powers;
using Drevik.Game.Battle.Powers.Effects;
using Drevik.Game.Battle.Powers.Heroes;
using Drevik.Game.Battle.Units;
using Drevik.Game.Battle.Zones;
using Drevik.Game.Tests.Units;

namespace Drevik.Game.Tests.Heroes;

/// <summary>Each hero leads a crowd into the meadow's final zone, and its power is seen at work there.</summary>
public sealed class HeroPowerTests : BattleTest
{
    private readonly BattleZone _zone;

    public HeroPowerTests()
    {
        var zone = Assets.Load<SceneObject>("Level/Sections/Zoning/Basic/FinalBattleZoneNoMulti").Instantiate();
        // The zone sits at 27, ahead of the hero at 19 and the friends at 18 and 17.4, so the
        // crowd has a short way to go.
        zone.Transform.Position = new Vector3(0f, 27f, 0f);
        _zone = zone.Get<BattleZone>();
        // Powers aim only at enemies in sight, whichever camera the units judge that by.
        foreach (var camera in SceneLoader.FindAll<Camera>().Where(camera => camera.Target is null))
            (camera.Transform.Position, camera.Transform.Rotation) = (new Vector3(0f, 24f, -22f), Quaternion.Identity);
    }

    private static PowerManager Powers => PowerManager.Instance!;

    [Theory]
    [InlineData(PowerType.earth)]
    [InlineData(PowerType.wind)]
    [InlineData(PowerType.fire)]
    [InlineData(PowerType.ice)]
    [InlineData(PowerType.lightning)]
    [InlineData(PowerType.water)]
    public void A_hero_spends_its_level_in_uses_on_the_battle_and_its_effect_shows(PowerType type)
    {
        var hero = Lead(type);
        var power = Assert.IsAssignableFrom<PowerHero>(Powers.CurrentPower);
        _zone.Init(new BattleZoneInfo(30, false, default));
        // Copied before the fight, so a foe that changes sides can still be checked after it has
        // left the zone's own list.
        var foes = _zone.ZoneBadGuys.ToList();
        bool seen = false;
        // Effects can be short-lived, so one sighting in any frame is remembered and ends the run.
        // The limit is 720 frames.
        RunUntil(() => seen |= Shows(type, hero, foes), maxFrames: 12 * 60);

        Assert.True(seen, $"no sign of {type}");
        // The whole part of the damage multiplier is the number of uses at the start, so fewer
        // left means one was spent. Fire is exempt from this check.
        Assert.True(power.remainingAttacks < (int)power.CurrentDamageMultiplier || type == PowerType.fire);
    }

    [Fact]
    public void The_uses_follow_the_heros_level_and_not_the_number_of_enemies()
    {
        Lead(PowerType.ice);
        var data = Powers.GetPowerData(PowerType.ice)!;
        // Levels 1 and 9 both give 2 uses and level 10 gives 3, while 5 or 100 enemies at level 1
        // make no difference.
        foreach (var (level, enemies, uses) in (ReadOnlySpan<(int, int, int)>)[(1, 5, 2), (1, 100, 2), (9, 5, 2), (10, 5, 3)])
        {
            data.CurrentLevel = level;
            // The level is started again after CurrentLevel changes, so that the power works from
            // the new level.
            Powers.StartLevel();
            // The enemies are null entries, since only the length of the list matters to this
            // test.
            Powers.CurrentPower!.OnPowerEnabled([.. Enumerable.Range(0, enemies).Select(_ => (GuyController)null!)]);
            Assert.Equal(uses, Powers.CurrentPower.remainingAttacks);
        }
    }

    [Fact]
    public void A_fallen_hero_stops_its_power_and_its_flame_goes_with_it()
    {
        var hero = Lead(PowerType.fire);
        _zone.Init(new BattleZoneInfo(20, false, default));
        RunUntil(() => hero.Object.FindInChildren<FireScript>() is not null, maxFrames: 10 * 60);
        var fire = hero.Object.FindInChildren<FireScript>()!;

        hero.Die(forceDeath: true);
        RunFrames(3);
        Assert.False(fire.Exists());
        // A hero taken from the pool after the death must not carry the old flame, not even as an
        // inactive child.
        Assert.Null(Pool.Get(hero).Object.FindInChildren<FireScript>(includeInactive: true));
    }

    /// <summary>
    /// The order matters: the power is unlocked, chosen and started before CurrentPower is read for
    /// the hero's prefab, scale and multipliers.
    /// </summary>
    private GuyController Lead(PowerType type)
    {
        Powers.UnlockPower(type);
        Powers.Power = type;
        Powers.StartLevel();
        var settings = Powers.CurrentPower!.HeroSettings;
        var hero = Level.AddGoodGuy(new Vector3(0f, 19f, 0f), GoodGuyType.GoodHero, settings.heroPrefab!.Find<GuyController>())!;
        hero.BecomeHero(settings.heroScale, Powers.CurrentPower.CurrentHealthMultiplier, Powers.CurrentPower.CurrentDamageMultiplier);
        hero.SetInvincible(0f);
        // Two rows of six: i = 7 gives column 1 and row 1, so the friend stands at -0.9 and 17.4.
        for (int i = 0; i < 12; i++)
            Friend(-1.5f + i % 6 * 0.6f, 18f - i / 6 * 0.6f);
        return hero;
    }

    /// <summary>
    /// Water needs both its effect in the scene and a foe that has turned good or is turning, and
    /// ice is judged by a frozen foe. A type without a case counts as not shown, so its test would
    /// fail.
    /// </summary>
    private bool Shows(PowerType type, GuyController hero, List<GuyController> foes) => type switch
    {
        PowerType.earth => SceneLoader.FindAll<BoulderScript>().Any(),
        PowerType.wind => SceneLoader.FindAll<WindScript>().Any(),
        PowerType.fire => hero.Object.FindInChildren<FireScript>() is not null,
        PowerType.ice => foes.Any(foe => foe.isFrozen),
        PowerType.lightning => SceneLoader.FindAll<FlashOut>().Any(),
        PowerType.water => SceneLoader.FindAll<WaterScript>().Any() && foes.Any(foe => foe.IsGood || Level.IsConverting(foe)),
        _ => false,
    };
}
