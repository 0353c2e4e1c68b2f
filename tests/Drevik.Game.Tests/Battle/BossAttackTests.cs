using Drevik.Game.Battle.Units;
using Drevik.Game.Battle.Zones;
using Drevik.Game.Level.Themes;
using Drevik.Game.Tests.Units;

namespace Drevik.Game.Tests.Battle;

/// <summary>A boss picks its theme's attacks, plays one at a time, and is ready again once the clip hands it back.</summary>
public sealed class BossAttackTests : BattleTest
{
    [Theory]
    [InlineData(0, "Slash SlashCrouch")]
    [InlineData(1, "Slash SlashJump SlashCrouch")]
    [InlineData(2, "Slash SlashJump SlashCrouch Slash360")]
    [InlineData(3, "Slash Slash360 SlashJump")]
    [InlineData(4, "Slash SlashCrouch Slash360")]
    [InlineData(5, "Slash")]
    [InlineData(7, "Slash")]
    public void A_theme_draws_every_one_of_its_attacks_and_no_other(int themeIndex, string moves)
    {
        ThemeManager.instance.SetTheme(themeIndex * QxGameGlobals.themeLevels);
        var drawn = Enumerable.Range(0, 300).Select(_ => CuteBossScript.GetAttackAnim()).ToHashSet();
        Assert.Equal(moves.Split(' ').Order(), drawn.Order());
    }

    [Fact]
    public void A_fighting_boss_plays_one_attack_at_a_time_and_attacks_again_after_its_clip_ends()
    {
        ThemeManager.instance.SetTheme(2 * QxGameGlobals.themeLevels);
        var boss = Pool.Get("Level/Sections/Zoning/Viking/BadBoss")!;
        boss.ResetGuy();
        var script = boss.cuteBoss!;
        var animator = script.cuteAnimator!;
        Assert.Same(boss, script.guy);

        // A reused boss never stays stuck in the attack of its last life.
        script.attacking = true;
        boss.ResetGuy();
        Assert.False(script.attacking);

        boss.attack = 0f;
        var friend = Friend(0f, -0.7f);
        Stand(friend);
        friend.attack = 0.01f;
        RunUntil(() => script.attacking, maxFrames: 60);
        RunSeconds(0.05f);
        string first = animator.StateName;
        Assert.Contains(first, CuteBossScript.MovesOf(ThemeType.Viking));

        // Every step of the contact asks again; the attack under way plays on undisturbed.
        float time = animator.NormalizedTime;
        script.Attack();
        RunSeconds(0.05f);
        Assert.Equal(first, animator.StateName);
        Assert.True(animator.NormalizedTime > time);

        // The clip's last moment hands the boss back, and the next ask starts a fresh attack by way of the idle pose.
        RunUntil(() => !script.attacking, maxFrames: 90);
        Assert.Equal(first, animator.StateName);
        Assert.True(animator.NormalizedTime >= 1f);
        var states = new List<string>();

        friend.Transform.Position = boss.Transform.Position - new Vector3(0f, 0.7f, 0f);
        Stand(friend);
        RunUntil(() => { states.Add(animator.StateName); return script.attacking && animator.StateName != "Idle"; }, maxFrames: 120);
        Assert.Contains("Idle", states);
        Assert.True(animator.NormalizedTime < 0.5f);
        Assert.False(friend.IsDead);
    }
}
