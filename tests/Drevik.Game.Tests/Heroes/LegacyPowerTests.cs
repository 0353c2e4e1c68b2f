/*
 * Builds powers directly from PowerData and reports contacts by hand through OnEnemyHit, without a
 * hero. OnPowerEnabled must come first, as it turns the list of enemies into the number of uses.
 * The contact test counts effect objects in the scene to show which contacts were accepted.
 */
using Drevik.Game.Battle;
using Drevik.Game.Battle.Powers;
using Drevik.Game.Battle.Powers.Effects;
using Drevik.Game.Battle.Powers.Legacy;
using Drevik.Game.Battle.Units;
using Drevik.Game.Tests.Units;

namespace Drevik.Game.Tests.Heroes;

/// <summary>The powers without heroes: their uses come from the battle's enemies, and contacts share one cool-down.</summary>
public sealed class LegacyPowerTests : BattleTest
{
    private static PowerManager Powers => PowerManager.Instance!;

    [Fact]
    public void A_share_of_the_enemies_gives_the_uses_rounded_up()
    {
        // A quarter of ten enemies is 2.5, which rounds up to 3 uses.
        var power = new PowerLightning(new PowerData { powerType = PowerType.lightning, enemiesHitPercentage = 0.25f });
        power.OnPowerEnabled([.. Enumerable.Range(0, 10).Select(i => Foe(i * 0.5f, 5f))]);
        Assert.Equal(3, power.remainingAttacks);
    }

    [Fact]
    public void Contacts_within_the_cool_down_roll_one_boulder_and_a_bearer_of_wind_raises_no_second()
    {
        var earth = new PowerEarth(Powers.classicPowers.Find(data => data.powerType == PowerType.earth)!);
        var (friend, foe) = (Friend(0f, 0f), Foe(0f, 1f));
        earth.OnPowerEnabled([foe, Foe(1f, 1f), Foe(2f, 1f), Foe(3f, 1f)]);
        // Waits out the cool-down first, so the first contact is accepted and the second one alone
        // falls within it.
        RunSeconds(earth.powerData.coolDown + 0.1f);

        earth.OnEnemyHit(friend, foe);
        // Another friend makes this contact, which shows that the cool-down belongs to the power
        // and not to the unit.
        earth.OnEnemyHit(Friend(1f, 0f), foe);
        RunFrames(2);
        Assert.Single(SceneLoader.FindAll<BoulderScript>());

        var wind = new PowerWind(new PowerData { powerType = PowerType.wind, enemiesHitPercentage = 1f });
        wind.OnPowerEnabled([foe, Foe(2f, 2f)]);
        RunSeconds(0.1f);
        wind.OnEnemyHit(friend, foe);
        RunFrames(2);
        wind.OnEnemyHit(friend, foe);
        Assert.Single(SceneLoader.FindAll<WindScript>());
        // Two enemies at a share of 1 give 2 uses. The first hit spends one, and the repeat by the
        // same friend spends none.
        Assert.Equal(1, wind.remainingAttacks);
    }
}
