using System.Runtime.CompilerServices;
using Drevik.Foundation.Signals;
using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;

namespace Drevik.Game.Tests.Units;

public sealed class UnitPoolTests : BattleTest
{
    [Fact]
    public void A_unit_is_out_in_play_or_back_in_its_pool_and_returning_it_twice_changes_nothing()
    {
        var guy = Friend();
        Assert.True(guy.Object.IsActive);
        Assert.Same(guy, Pool.GetGuyForCollider(guy.Collider));
        Assert.Contains(guy, Level.goodGuys);

        guy.LeaveLevel();
        Assert.False(guy.Object.IsActive);
        Assert.Empty(Level.goodGuys);
        Pool.Return(guy);
        ExpectError("Tried to return a Guy that was not currently unpooled");

        Assert.Same(guy, Friend());
    }

    /// <summary>
    /// A unit that leaves play in the middle of its life, shielded, frozen, sinking into a hole, allowed off screen and heavy
    /// from a sprint, comes back from the pool with none of it: nothing of the old life reaches the knight that reuses it.
    /// </summary>
    [Fact]
    public void A_unit_taken_from_the_pool_carries_nothing_of_its_last_life()
    {
        int deaths = 0;
        GuyController.OnCharacterDie += _ => deaths++;
        var hole = Hole(0f, 1.5f);
        var guy = Friend(0f, 0f);
        float mass = guy.Rigidbody.Mass;
        RunUntil(() => guy.InHole, maxFrames: 600);
        guy.SetInvincible(30f);
        guy.Freeze();
        (guy.allowedOutside, guy.Rigidbody.Mass) = (true, 6f);
        guy.LeaveLevel();
        guy.Die();
        guy.LeaveLevel();
        hole.DestroyNow();

        var again = Friend(0f, -1f);
        Assert.Same(guy, again);
        Assert.False(again.IsInvincible || again.isFrozen || again.willFreeze || again.InHole || again.allowedOutside);
        Assert.Equal(mass, again.Rigidbody.Mass);
        Assert.Equal(BodyConstraints.None, again.Rigidbody.Constraints & BodyConstraints.FreezePosition);
        Stand(again);
        RunSeconds(5f);
        Assert.True(again.Object.IsActive, "The old fall's delayed death reached the new knight.");
        Assert.False(again.IsInvincible);
        Assert.Equal(0, deaths);
    }

    /// <summary>
    /// A frozen boss's death counts, signals and blasts its ice while the boss is still out of its pool, and the level tells
    /// its zones that the boss left only then; the blast plays out after the boss is gone.
    /// </summary>
    [Fact]
    public void A_death_does_all_that_it_does_before_the_unit_goes_back_to_its_pool()
    {
        var boss = Foe();
        boss.IsBoss = true;
        Stand(boss);
        boss.Freeze();
        boss.DidFreeze();
        int killed = QxPlayerData.badGuysKilled;
        List<string> seen = [];
        Get<SignalHub>().Get<UnitKilledSignal>().AddListener(this, unit =>
            seen.Add($"killed {unit.Life} frozen {unit.isFrozen} counted {QxPlayerData.badGuysKilled - killed} blasts {Blasts()}"));
        Level.UnitLeft += unit => seen.Add($"left {unit.Life}");

        boss.Die();
        boss.Die();
        Assert.Equal(["killed Gone frozen False counted 1 blasts 1", "left Gone"], seen);
        Assert.Equal(UnitLife.InPool, boss.Life);
        RunFrames(1);
        Assert.Equal(1, Blasts());

        static int Blasts() => BattleRoots.Decorations!.Children.Count(child => child.IsActive && child.Name.Contains("FreezeExplode"));
    }

    [Fact]
    public void A_kind_of_unit_that_two_levels_in_a_row_leave_unused_is_let_go_and_a_kind_in_use_is_kept()
    {
        var foe = ForgottenFoe();
        var friend = Friend();
        friend.LeaveLevel();
        for (int level = 0; level < 3; level++)
        {
            Level.ClearLevel();
            Assert.Same(friend, Friend());
            friend.LeaveLevel();
        }

        // Each hook's list lets go of those who left it when it next runs; the slowest runs once a second.
        RunSeconds(1.5f);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(foe.TryGetTarget(out _), "A dropped pool's unit is still held.");
        Assert.True(friend.Object.Exists());
        Assert.NotNull(Foe());
    }

    [Fact]
    public void The_template_of_a_land_left_behind_is_let_go_with_its_pool_and_built_anew_when_the_land_comes_back()
    {
        var (template, friend) = (ForgottenTemplate(), Assets.Load<GuyController>("GoodGuy"));
        for (int level = 0; level < 3; level++)
            Level.ClearLevel();

        RunSeconds(1.5f);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(template.TryGetTarget(out _), "A dropped land's template is still held.");
        Assert.Same(friend, Assets.Load<GuyController>("GoodGuy"));
        var again = Pool.Get(DesertFoe)!;
        again.ResetGuy();
        Assert.NotNull(again.currentAppearance?.head);
    }

    [Fact]
    public void A_pool_keeps_waiting_only_as_many_units_as_the_last_two_levels_had_out_at_once()
    {
        var crowd = Enumerable.Range(0, 5).Select(i => Foe(i)).ToArray();
        foreach (var guy in crowd)
            guy.LeaveLevel();

        int[] standing = new int[3];
        for (int level = 0; level < 3; level++)
        {
            Level.ClearLevel();
            standing[level] = crowd.Count(guy => guy.Object.Exists());
            Foe().LeaveLevel();
        }

        Assert.Equal([5, 5, 1], standing);
        Assert.Contains(Foe(), crowd);
    }

    [Fact]
    public void Every_template_loads_by_its_path_and_wears_a_model_with_a_head()
    {
        string[] paths =
        [
            "GoodGuy", "LargeKnight", "GoodArcher", "GoodHero", "EarthHero", "MagnetHero",
            "Level/Sections/Zoning/Basic/BadGuy", "Level/Sections/Zoning/Basic/BadArcherGuy", "Level/Sections/Zoning/Basic/BadBoss",
        ];
        foreach (string path in paths)
        {
            var guy = Pool.Get(path)!;
            guy.ResetGuy();
            Assert.NotNull(guy.currentAppearance?.head);
            Assert.True(guy.currentAppearance!.Object.IsWithin(guy.Object));
        }

        Assert.Null(Pool.Get("Level/Sections/Zoning/Nowhere/BadGuy"));
        ExpectError("Could not load prefab: Level/Sections/Zoning/Nowhere/BadGuy");
    }

    private const string DesertFoe = "Level/Sections/Zoning/Desert/BadGuy";

    /// <summary>A foe of a land that nothing else here visits, back in its pool at once; the pool is then touched no more.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<GuyController> ForgottenFoe()
    {
        var foe = Pool.Get(DesertFoe)!;
        Pool.Return(foe);
        return new WeakReference<GuyController>(foe);
    }

    /// <inheritdoc cref="ForgottenFoe"/>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<GuyController> ForgottenTemplate()
    {
        Pool.Return(Pool.Get(DesertFoe)!);
        return new WeakReference<GuyController>(Assets.Load<GuyController>(DesertFoe));
    }
}
