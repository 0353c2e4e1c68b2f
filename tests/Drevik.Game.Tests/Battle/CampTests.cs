/*
 * Covers the camps beside the track: foes in a circle, archers in a grid, and the post from which
 * friendly archers shoot. Place builds a camp from its template and tunes it before any frame has
 * run, since the foes appear with the first frames. The tests then send friends in or past, or
 * release units to the pool, and read the camp's lists and counts. Pooling is the recurring
 * concern: a released unit comes back as the same object, and the camp must not take its next life
 * for the old one.
 */
using Drevik.Content.Camps;
using Drevik.Game.Battle;
using Drevik.Game.Battle.Camps;
using Drevik.Game.Battle.Props;
using Drevik.Game.Battle.Units;
using Drevik.Game.Tests.Units;

namespace Drevik.Game.Tests.Battle;

/// <summary>Enemy camps and archer camps along the track, and the friends' archer post.</summary>
public sealed class CampTests : BattleTest
{
    private static T Place<T>(SceneObject template, float x, float y, Action<T>? tune = null)
        where T : Component
    {
        // The tuning runs after the position is set but before a frame passes, so a camp that
        // spawns on its first frame already sees the changed values.
        var thing = template.Instantiate();
        thing.Transform.Position = new Vector3(x, y, 0f);
        var part = thing.Get<T>();
        tune?.Invoke(part);
        return part;
    }

    [Fact]
    public void An_archer_grid_drops_the_remainder_and_centres_its_rows_and_columns_on_the_camp()
    {
        // Seven archers in two rows make three per row, and the seventh is dropped. With steps of
        // 0.5 the columns fall at -0.5, 0 and 0.5 and the rows at -0.25 and 0.25 around the camp.
        var camp = Place<ArcherZone>(CampTemplates.Archers(7, 2), 0f, 20f, zone => (zone.stepX, zone.stepY) = (0.5f, 0.5f));
        RunFrames(2);

        var places = camp.ZoneBadGuys.Select(guy => guy.Transform.Position.XY - new Vector2(0f, 20f)).ToList();
        Assert.Equal(6, places.Count);
        // Rounding to three decimals keeps tiny float differences from splitting one column into
        // two distinct values.
        Assert.Equal([-0.5f, 0f, 0.5f], places.Select(p => MathF.Round(p.X, 3)).Distinct().Order());
        Assert.Equal([-0.25f, 0.25f], places.Select(p => MathF.Round(p.Y, 3)).Distinct().Order());
        Assert.All(camp.ZoneBadGuys, archer => Assert.Same(camp, archer.inMidBattleZone));
    }

    [Theory]
    [InlineData(true, 0, 5)]
    [InlineData(false, 1, 0)]
    public void A_camp_spawns_on_its_first_frame_only_when_told_to(bool initOnStart, int rows, int expected)
    {
        // Zero rows, set here over the template's value, means no grid: the archers stand
        // scattered within the spawn radius of 1.2, and the check below allows 0.01 on top.
        var camp = Place<ArcherZone>(CampTemplates.Archers(5, rows), 0f, 20f, zone =>
        {
            zone._initOnStart = initOnStart;
            zone.enemyRows = 0;
            zone._spawnRadius = 1.2f;
        });
        RunFrames(2);

        Assert.Equal(expected, camp.ZoneBadGuys.Count);
        Assert.All(camp.ZoneBadGuys, guy => Assert.InRange(Vector2.Distance(guy.Transform.Position.XY, new Vector2(0f, 20f)), 0f, 1.21f));
    }

    [Fact]
    public void Friends_who_cross_into_a_camp_charge_it_and_take_it_while_others_pass_by()
    {
        var camp = Place<MidBattleZone>(CampTemplates.Camp(4, 1.2f), 0f, 7f);
        RunFrames(2);
        Assert.Equal(4, camp.ZoneBadGuys.Count(guy => !guy.IsDead));
        // Level 2.8 out from the track's middle, this friend is clear of a camp with a radius of
        // 1.2, so it must neither count as entered nor draw a foe's aim.
        var bystander = Friend(2.8f, 0f);
        Stand(bystander);
        RunSeconds(0.5f);
        Assert.Equal(0, camp.EnteredGoodGuys);
        Assert.All(camp.ZoneBadGuys, foe => Assert.Null(foe._targetGuy));

        // Three rows of four friends: i = 5 is column 1 of row 1, at x -0.2 and y 3.6, straight
        // below the camp.
        for (int i = 0; i < 12; i++)
            Friend(-0.6f + i % 4 * 0.4f, 4f - i / 4 * 0.4f);
        RunUntil(() => camp.Conquered, maxFrames: 1200);
        Assert.True(camp.EnteredGoodGuys > 0);
        Assert.Equal(0, camp.RemainingBadGuys);
    }

    [Fact]
    public void A_friend_whose_object_is_reused_is_no_longer_one_of_the_camp()
    {
        var camp = Place<MidBattleZone>(CampTemplates.Camp(3, 1.2f), 0f, 7f);
        var runner = Friend(0f, 5f);
        RunUntil(() => camp.EnteredGoodGuys == 1, maxFrames: 300);
        // The runner leaves while the camp still counts it, which is the moment the camp could
        // keep hold of a reused object.
        runner.LeaveLevel();

        var recruit = Friend(2.8f, -5f);
        Stand(recruit);
        // Guards the test itself: if the pool handed out another object, the checks below would
        // prove nothing.
        Assert.Same(runner, recruit);
        RunSeconds(0.5f);

        Assert.Equal(0, camp.EnteredGoodGuys);
        Assert.Null(recruit._targetGuy);
        Assert.Equal(GuyState.Running, recruit.state);
    }

    public static TheoryData<string> Camps => ["camp", "archers"];

    [Theory]
    [MemberData(nameof(Camps))]
    public void A_camp_lets_go_of_an_enemy_back_in_its_pool_and_does_not_count_its_next_life(string kind)
    {
        // Both kinds start with three foes, so the same counts hold for either.
        MidBattleZone camp = kind == "camp"
            ? Place<MidBattleZone>(CampTemplates.Camp(3, 1.2f), 0f, 7f)
            : Place<ArcherZone>(CampTemplates.Archers(3, 1), 0f, 7f);
        RunFrames(2);
        var foe = camp.ZoneBadGuys.First();
        Level.ReleaseGuy(foe);
        Assert.DoesNotContain(foe, camp.ZoneBadGuys);

        // The pool hands the same unit out again far away while the camp stands inactive; it lets go all the same.
        camp.Object.SetActive(false);
        var taken = camp.ZoneBadGuys.First();
        Level.ReleaseGuy(taken);
        // Two units are drawn from the pool that matches the camp's kind, since knights and
        // archers are added by different calls.
        var again = Enumerable.Range(0, 2)
            .Select(i => kind == "camp" ? Foe(i, -30f) : Level.AddBadArcherGuy(new Vector3(i, -30f, 0f))!)
            .ToList();
        // Compared as sets, because the order in which the pool returns the two units does not
        // matter here.
        Assert.Equal(new HashSet<GuyController>([foe, taken]), new HashSet<GuyController>(again));
        Assert.Single(camp.ZoneBadGuys);

        camp.Object.SetActive(true);
        var friend = Friend(0f, 6f);
        RunUntil(() => camp.EnteredGoodGuys > 0, maxFrames: 300);
        // One more frame after the entry lets the camp settle its count and its targets before
        // they are read.
        RunFrames(1);
        Assert.Equal(1, camp.RemainingBadGuys);
        Assert.All(again, guy => Assert.Null(guy._targetGuy));
        Assert.DoesNotContain(friend._targetGuy, again);
    }

    [Fact]
    public void Archers_reach_just_short_of_ten_and_heal_a_charging_hero_without_undoing_its_strength()
    {
        var camp = Place<ArcherZone>(CampTemplates.Archers(2, 1), 0f, 10f);
        RunFrames(2);
        var archers = camp.ZoneBadGuys.ToList();
        // The first friend stands 10.6 from the camp's centre. The second is 3 to the side, and
        // the root solves for the height that puts it exactly 9.99 away, at about y 0.47.
        var (outside, inside) = (Friend(0f, -0.6f), Friend(3f, 10f - MathF.Sqrt(9.99f * 9.99f - 9f)));
        Stand(outside);
        Stand(inside);
        RunFrames(1);
        Assert.All(archers, archer => Assert.Same(inside, archer._targetGuy));

        var hero = Friend(0f, 8.3f, GoodGuyType.GoodHero);
        hero.BecomeHero(0.7f, 4f, 2f);
        // Recorded after the promotion, so the comparison below is with the hero's strength and
        // not with that of an ordinary unit.
        var (attack, health) = (hero.attack, hero.scaledMaxHealth);
        hero.Health = 0.5f * health;
        RunUntil(() => camp.EnteredGoodGuys > 0, maxFrames: 300);
        RunFrames(1);
        // Entering the camp fills the hero's health from half to full, but attack and maximum
        // health must stay as the promotion left them.
        Assert.Equal((attack, health), (hero.attack, hero.scaledMaxHealth));
        Assert.Equal(health, hero.Health);
    }

    [Fact]
    public void A_post_lets_friendly_archers_in_it_shoot_at_enemies_in_reach()
    {
        var post = Place<GoodArcherZone>(CampTemplates.Post(1f), 0f, 2f);
        var archer = Friend(0f, 1.6f, GoodGuyType.GoodArcher);
        Stand(archer);
        var knight = Friend(0.5f, 2f);
        Stand(knight);
        var foe = Foe(0f, 8f);
        Stand(foe);
        RunFrames(3);

        // The knight stands in the post as well, but only the archer is counted.
        Assert.Equal(1, post.Archers);
        var arrow = Assert.Single(SceneLoader.Roots.SelectMany(root => root.FindAllInChildren<ArrowScript>()));
        // A friendly archer shot this arrow, yet it carries Bad: the field does not name the
        // shooter's side.
        Assert.Equal(GuyController.Faction.Bad, arrow.faction);
        Assert.Null(knight._targetGuy);
    }
}
