using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;
using Drevik.Game.Level;

namespace Drevik.Game.Tests.Units;

public sealed class UnitContactTests : BattleTest
{
    /// <summary>Each side loses the other's attack for every second of contact, and a boss also makes its foe pay for hitting.</summary>
    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 2f + 3f * 0.025f)]
    public void Touching_enemies_wear_each_other_down_by_the_other_ones_attack(bool boss, float friendLossPerSecond)
    {
        var friend = Friend(0f, -0.4f);
        var foe = Foe(0f, 0.4f);
        foe.IsBoss = boss;
        foe.Rigidbody.Mass = 1000f;
        (friend.attack, foe.attack) = (3f, 2f);
        (friend.Health, foe.Health) = (100f, 100f);

        RunSeconds(2f);
        float friendLoss = 100f - friend.Health, foeLoss = 100f - foe.Health;
        Assert.True(foeLoss > 0.1f, $"The foe lost only {foeLoss}.");
        Assert.Equal(friendLossPerSecond / 3f, friendLoss / foeLoss, 3);
    }

    [Fact]
    public void Friends_do_not_hurt_friends_and_a_frozen_foe_deals_nothing()
    {
        var first = Friend(0f, -0.3f);
        var second = Friend(0f, 0.3f);
        var foe = Foe(0f, 1.2f);
        foe.Rigidbody.Mass = 1000f;
        foe.Freeze();
        foe.DidFreeze();
        (first.Health, second.Health, foe.Health) = (100f, 100f, 100f);

        RunSeconds(2f);
        Assert.Equal((100f, 100f), (first.Health, second.Health));
        Assert.True(foe.Health < 100f);
    }

    /// <summary>A boss's shove pushes foes away from it, and one pressed right against it no harder than one a little off.</summary>
    [Fact]
    public void A_boss_s_shove_pushes_friends_away_and_no_harder_than_its_floor_at_any_distance()
    {
        var boss = Foe(0f, 0f);
        boss.IsBoss = true;
        var (near, beside) = (Friend(0.01f, 0f), Friend(0.6f, 0f));
        foreach (var guy in (GuyController[])[boss, near, beside])
            Stand(guy);

        // Each foe in reach is shoved on the toss of a coin: ten shoves all but surely reach both.
        const int shoves = 10;
        for (int i = 0; i < shoves; i++)
            boss.Push();
        float hardest = shoves * boss._explosionForce * 3f / 0.25f / near.Rigidbody.Mass;
        Assert.True(beside.Rigidbody.Velocity.X > 0.5f, $"The friend beside moved at {beside.Rigidbody.Velocity}.");
        Assert.InRange(near.Rigidbody.Velocity.Length(), 0.5f, hardest + 0.01f);
    }

    /// <summary>
    /// A foe that water is turning is no power's target, and a level cleared in the middle of its turn takes it away with the
    /// rest: it brings no friend and no kill into the next level.
    /// </summary>
    [Fact]
    public void A_foe_being_turned_is_no_target_and_a_cleared_level_takes_it_away_unturned()
    {
        var (turning, other) = (Foe(0f, 3f), Foe(1f, 3f));
        Stand(turning);
        Stand(other);
        int killed = QxPlayerData.badGuysKilled;
        turning.Convert();
        Assert.Equal([other], Drevik.Game.Battle.Powers.Power.GetEnemiesToTarget([turning, other]));

        Level.ClearUnits();
        RunSeconds(1.5f);
        Assert.True(turning.InPool);
        Assert.Empty(Level.goodGuys);
        Assert.Equal(killed, QxPlayerData.badGuysKilled);
    }

    [Fact]
    public void A_clash_ends_in_splats_and_one_count_for_each_death()
    {
        int killed = QxPlayerData.badGuysKilled, told = 0;
        GuyController.OnCharacterDie += _ => told++;
        var friend = Friend(0f, -0.4f);
        var foe = Foe(1.5f, 2.4f);
        foe.Rigidbody.Mass = 1000f;
        friend.Transform.Position = new Vector3(1.5f, 2f, 0f);
        (friend.attack, foe.attack, friend.Health, foe.Health) = (5f, 0.1f, 10f, 0.2f);

        RunSeconds(2f);
        Assert.False(foe.Object.IsActive);
        var splat = SceneLoader.Roots.SelectMany(root => root.FindAllInChildren<BloodSplat>()).Single(splat => splat.Object.IsActive);
        Assert.True(Vector2.Distance(splat.Transform.Position.XY, new Vector2(1.5f, 2.4f)) < 0.2f, $"The splat lies at {splat.Transform.Position}.");
        foe.Die();
        foe.LeaveLevel();
        Assert.Equal((killed + 1, 1), (QxPlayerData.badGuysKilled, told));
        Assert.Single(Level.badGuys.Concat(Level.goodGuys));
    }

    [Fact]
    public void The_ground_keeps_only_the_latest_splats_and_reuses_the_oldest()
    {
        KillFoes(LevelManager.MostBloodSplats);
        int made = Splats().Count;
        KillFoes(40);

        Assert.Equal(LevelManager.MostBloodSplats, Splats().Count(splat => splat.Object.IsActive));
        Assert.Equal(made, Splats().Count);

        void KillFoes(int count)
        {
            for (int i = 0; i < count; i++)
                Foe(i % 20 * 0.5f, i / 20 * 0.5f).Die();
        }

        static List<BloodSplat> Splats() =>
            [.. SceneLoader.Roots.SelectMany(root => root.FindAllInChildren<BloodSplat>(includeInactive: true))];
    }
}
