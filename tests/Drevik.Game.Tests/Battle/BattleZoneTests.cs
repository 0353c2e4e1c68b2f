/*
 * Plays a battle zone built from its scene template: how many foes it lays out, when its battle
 * starts and counts as conquered, and what the bridge, counter, tap gauge and gems do along the
 * way. The constructor places the zone, and a test then calls Init with the army's size and a boss
 * flag before it adds friends and runs frames. Some tests let strong friends fight the battle out;
 * others kill the foes by hand, so that only the rule for the conquest is left to observe.
 * Positions matter throughout: the army stands between y 22 and 27, and friends come from below.
 */
using Drevik.Game.Battle.Hud;
using Drevik.Game.Battle.Units;
using Drevik.Game.Battle.Zones;
using Drevik.Game.Level;
using Drevik.Game.Level.Coins;
using Drevik.Game.Tests.Units;

namespace Drevik.Game.Tests.Battle;

/// <summary>The meadow's final zone as the level lays it: its formation, its battle, and what its conquest sets off.</summary>
public sealed class BattleZoneTests : BattleTest
{
    private const string ZonePath = "Level/Sections/Zoning/Basic/FinalBattleZoneNoMulti";

    private readonly BattleZone _zone;

    /// <summary>
    /// xUnit builds a new instance for each test, so no test meets a zone that another one has
    /// already fought over.
    /// </summary>
    public BattleZoneTests()
    {
        var zone = Assets.Load<SceneObject>(ZonePath).Instantiate();
        // Set before any Init, because the heights the tests check are counted from y 27.
        zone.Transform.Position = new Vector3(0f, 27f, 0f);
        _zone = zone.Get<BattleZone>();
    }

    private BattleZoneBridge Bridge => _zone.Object.FindInChildren<BattleZoneBridge>()!;

    /// <summary>One knight strong enough to beat a small army alone, in sight of the camera or not.</summary>
    private void Champion() => Friend(0f, 24f).attack = 40f;

    /// <summary>
    /// The counter's pop and the bridge's drop share their interpolation chains with everything else that animates: a gate
    /// swelling or a mover sliding in the same frame once stretched the counter into a tall red pill over the whole zone.
    /// </summary>
    [Fact]
    public void The_counter_and_the_bridge_keep_their_own_motion_while_other_things_animate()
    {
        var counter = _zone.Object.FindInChildren<BattleZoneUI>()!;
        _zone.Init(new BattleZoneInfo(3, false, default));
        Friend(0f, 24f).attack = 40f;

        var scales = new List<Vector3>();
        var angles = new List<float>();
        // The loop ends only once the bridge is dropping and frame 600 is past, so at least 601
        // frames are sampled. After 1800 frames it gives up, and the first assertion below then
        // reports a bridge that never dropped.
        for (int frame = 0; frame < 30 * 60 && !(Bridge.Lowering && frame > 600); frame++)
        {
            // Both foreign animations start afresh each frame and overlap the zone's own. Their
            // values, scales from -9 to 9 and turns up to 170 degrees, lie far outside the bounds
            // asserted below, so a value that strays into the counter or the bridge shows up.
            Interpolate.Between(new Vector3(-9f), new Vector3(9f)).In(1f).WithEase(Ease.Spring);
            Interpolate.Between(Quaternion.Identity, Quaternion.Euler(new Vector3(0f, 170f, 0f))).In(1f);
            RunFrames(1);
            scales.Add(counter.Transform.LocalScale);
            angles.Add(Bridge.Transform.LocalEulerAngles.Y);
        }

        Assert.True(Bridge.Lowering);
        Assert.All(scales, scale => Assert.True(scale.X is >= 0.99f and <= 1.51f && scale.Y is >= 0.99f and <= 1.51f, $"{scale}"));
        // Euler angles wrap around, so a turn of -0.5 degrees may read as 359.5; both ends of the
        // range count as unturned.
        Assert.All(angles, angle => Assert.True(angle < 1f || angle > 359f, $"The bridge turned to {angle}."));
    }

    [Fact]
    public void A_crowd_that_reaches_the_zone_fights_it_and_the_last_kill_drops_the_bridge()
    {
        int started = 0, conquered = 0;
        _zone.OnBattleInit += () => started++;
        // The event belongs to the type and hands over the conquered zone, so the handler adds one
        // only for the zone under test.
        BattleZone.OnBattleZoneConquered += zone => conquered += zone == _zone ? 1 : 0;
        _zone.Init(new BattleZoneInfo(12, false, default));
        // A formation keeps its mirrored pairs whole, so the twelfth unit may bring a thirteenth.
        Assert.InRange(_zone.RemainingBadGuys, 12, 13);
        Assert.Equal(_zone.TotalBadGuys, _zone.RemainingBadGuys);
        Assert.All(_zone.ZoneBadGuys, foe => Assert.InRange(foe.Transform.Position.Y, 22f - 0.01f, 27f + 0.01f));

        for (int i = 0; i < 40; i++)
        {
            // Forty friends stand in rows of seven. For i = 8 the column and the row are both 1,
            // which gives x -1 and y 16.5; the last row is at y 14.5, so the whole crowd starts
            // well below the lowest foe.
            var friend = Friend(-1.5f + i % 7 * 0.5f, 17f - i / 7 * 0.5f);
            friend.attack = 40f;
        }

        RunSeconds(1f);
        // Init alone starts no battle: after a second the crowd is still on its way.
        Assert.Equal(0, started);
        RunUntil(() => _zone.Conquered, maxFrames: 40 * 60);
        Assert.Equal((1, 1), (started, conquered));
        Assert.True(Bridge.Lowering);

        RunSeconds(0.5f);
        Assert.All(Bridge._barriers, barrier => Assert.False(barrier.Enabled));
        Assert.True(_zone.Object.FindInChildren<BattleZoneUI>()!._zoneCleared.ActiveSelf);
    }

    /// <summary>
    /// Knights who won beside the bridge run up against the moat's bank. Pressing straight at it they would stand on its ledge
    /// for good; the kerbs slant them onto the bridge, and every one of them crosses.
    /// </summary>
    [Fact]
    public void Knights_who_won_beside_the_bridge_are_led_onto_it_and_cross()
    {
        Camera.Main!.Transform.Position = new Vector3(0f, 27f, -20f);
        _zone.Init(new BattleZoneInfo(1, false, default));
        // ToList takes a snapshot, so the walk holds even if a death changes the zone's own
        // collection.
        foreach (var foe in _zone.ZoneBadGuys.ToList())
            foe.Die();
        // Three knights on either side of the middle, level with the zone's origin and up to 3.2
        // out, so none can cross by going straight up.
        var knights = ((float[])[-3.2f, -2.6f, -1.9f, 1.9f, 2.6f, 3.2f]).Select(x => Friend(x, 27.2f)).ToList();
        RunUntil(() => _zone.Conquered, maxFrames: 60);

        RunSeconds(8f);
        // Height alone is not enough: a unit that left the level goes back to the pool, and its
        // last position could still look like a crossing.
        Assert.All(knights, knight => Assert.True(
            !knight.InPool && knight.Transform.Position.Y > 27f + 4f,
            $"A knight stopped at {knight.Transform.Position} {(knight.InPool ? "and left the level" : "")}."));
    }

    [Fact]
    public void Enemies_dead_without_a_friend_inside_leave_the_zone_unconquered_until_one_enters()
    {
        _zone.Init(new BattleZoneInfo(5, false, default));
        foreach (var foe in _zone.ZoneBadGuys.ToList())
            foe.Die();
        // Twelve units below the lowest rank, so the army is dead but nobody has entered.
        var friend = Friend(0f, 10f);
        Stand(friend);
        RunSeconds(1f);
        Assert.False(_zone.Conquered);

        // At y 21 the friend is still short of where the lowest rank stood, yet already counts as
        // inside. Conquest needs both conditions, a dead army and a friend in the zone, in
        // whichever order they come.
        friend.Transform.Position = new Vector3(0f, 21f, 0f);
        RunSeconds(0.5f);
        Assert.True(_zone.Conquered);
    }

    [Fact]
    public void A_unit_back_in_its_pool_is_no_longer_the_zone_s_and_its_next_life_is_not_fought_over_there()
    {
        _zone.Init(new BattleZoneInfo(4, false, default));
        var level = LevelManager.instance!;
        var foe = _zone.ZoneBadGuys.First();
        int remaining = _zone.RemainingBadGuys;

        // Releasing the foe must take it off the zone's list at once, without a frame in between.
        level.ReleaseGuy(foe);
        Assert.DoesNotContain(foe, _zone.ZoneBadGuys);

        // The pool hands the same unit out again, somewhere else; a zone kept inactive for later lets go as well.
        _zone.Object.SetActive(false);
        // Drawn before the second release, while the first foe is the unit the pool gives back;
        // the Same assertion below proves that it is the same object in a new life.
        var again = level.AddBadGuy(new Vector3(0f, -30f, 0f))!;
        level.ReleaseGuy(_zone.ZoneBadGuys.First());
        Assert.Same(foe, again);
        // One unit was released while the zone was active and one while it was inactive, and both
        // are gone from the list.
        Assert.Equal(remaining - 2, _zone.ZoneBadGuys.Count);
        Assert.DoesNotContain(again, _zone.ZoneBadGuys);

        // Waking the zone with a friend inside lets the battle go on. The count must still be two
        // short, so the reborn unit at y -30 has not been picked up again.
        _zone.Object.SetActive(true);
        Friend(0f, 24f);
        RunSeconds(0.5f);
        Assert.Equal(remaining - 2, _zone.RemainingBadGuys);
    }

    [Fact]
    public void A_new_init_raises_the_bridge_and_an_empty_army_spawns_no_one()
    {
        _zone.Init(new BattleZoneInfo(3, false, default));
        Champion();
        RunUntil(() => Bridge.Lowering, maxFrames: 30 * 60);

        // Taken after the first battle, so that equality after the second Init means not a single
        // foe was added.
        int before = Level.badGuys.Count;
        // Init on a conquered zone has to undo the conquest: the bridge is no longer lowering and
        // its barriers are back, even though an army of none leaves nobody to fight.
        _zone.Init(new BattleZoneInfo(0, false, default));
        Assert.Equal((0, 0, false), (_zone.TotalBadGuys, _zone.RemainingBadGuys, Bridge.Lowering));
        Assert.Equal(before, Level.badGuys.Count);
        Assert.All(Bridge._barriers, barrier => Assert.True(barrier.Enabled));
    }

    [Theory]
    [InlineData(-3.1f)]
    [InlineData(-2f)]
    [InlineData(3.1f)]
    public void After_the_conquest_a_knight_left_against_a_bank_slides_along_it_onto_the_bridge(float x)
    {
        _zone.Init(new BattleZoneInfo(3, false, default));
        Champion();
        RunUntil(() => Bridge.Lowering, maxFrames: 30 * 60);
        RunSeconds(1f);

        // Below the moat's bank, out to the side: its push goes straight up, into the bank.
        var straggler = Friend(x, 27.8f);
        RunSeconds(8f);
        // The knight starts at y 27.8, so passing 31.5 takes 3.7 units of climb, which it cannot
        // make while it stays pressed against the bank.
        Assert.True(straggler.Transform.Position.Y > 31.5f, $"The knight stayed at {straggler.Transform.Position}.");
    }

    [Fact]
    public void Taps_fill_the_gauge_only_while_the_battle_is_on()
    {
        var touches = TouchManager.instance ?? SceneObject.Create("Touches").Add<TouchManager>();
        var gauge = _zone.Object.FindInChildren<TapTapUI>(includeInactive: true)!;
        var heard = new List<float>();
        TapTapUI.OnDamageIncreased += heard.Add;
        _zone.Init(new BattleZoneInfo(30, false, default));
        // No friend is in the zone yet, so this tap must raise no damage event.
        Tap();
        Assert.Empty(heard);

        var friend = Friend(0f, 21f);
        Stand(friend);
        friend.SetInvincible(0f);
        RunSeconds(0.5f);
        Tap();
        Tap();
        Assert.Equal(2, heard.Count);
        // The second tap reports more than the first, so quick taps add up instead of each
        // starting from nothing.
        Assert.True(heard[1] > heard[0]);
        Assert.True(gauge._window.ActiveSelf);

        RunSeconds(3f);
        // Three seconds without a tap drain the gauge all the way to zero.
        Assert.Equal(0f, gauge.DamagePercentage);
        foreach (var foe in _zone.ZoneBadGuys.ToList())
            foe.Die();
        friend.Transform.Position = new Vector3(0f, 24f, 0f);
        RunSeconds(0.5f);
        Assert.True(_zone.Conquered);
        Tap();
        // The tap after the conquest goes unheard, so the count stays at the two from the battle.
        Assert.Equal(2, heard.Count);
        Assert.False(gauge._window.ActiveSelf);

        // Frames run after the press and again after the release, so each is noticed on its own
        // and two calls in a row make two taps.
        void Tap()
        {
            Pointer.Move(new Vector2(300f, 300f));
            Pointer.Press();
            RunFrames(2);
            Pointer.Release();
            RunFrames(2);
        }
    }

    [Fact]
    public void An_empty_zone_lays_out_its_gems_and_an_army_hides_them()
    {
        // The gems start hidden, so the search has to include inactive objects.
        var bonus = _zone.Object.FindInChildren<BonusEnding>(includeInactive: true)!;
        RunFrames(2);
        Assert.False(bonus.Object.ActiveSelf);

        _zone.Init(new BattleZoneInfo(0, false, default));
        Assert.True(bonus.Object.ActiveSelf);
        Assert.All(bonus.Object.FindAllInChildren<Coin>(), coin => Assert.True(coin.Available));

        // The same zone is set up again without being rebuilt, so Init must hide what the empty
        // army had revealed.
        _zone.Init(new BattleZoneInfo(8, false, default));
        Assert.False(bonus.Object.ActiveSelf);
    }

    /// <summary>
    /// The boss's multiplier is the size of the army it replaces, but a small army still gives ten:
    /// 4 becomes 10, while 37 stays 37.
    /// </summary>
    [Theory]
    [InlineData(4, 10)]
    [InlineData(37, 37)]
    public void A_boss_stands_below_the_zone_with_its_health_multiplied_by_the_army_it_replaces(int enemies, int multiplier)
    {
        _zone.Init(new BattleZoneInfo(enemies, true, default));
        var boss = Assert.Single(_zone.ZoneBadGuys);
        Assert.Equal((multiplier, 26f), (boss.bossMultiplier, boss.Transform.Position.Y));
        // The boss counts as one foe however large the army was, so a single kill clears the zone.
        Assert.Equal(1, _zone.RemainingBadGuys);
    }
}
