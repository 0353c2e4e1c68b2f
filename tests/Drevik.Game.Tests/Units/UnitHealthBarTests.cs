using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;
using Drevik.Game.Level.Screens;

namespace Drevik.Game.Tests.Units;

public sealed class UnitHealthBarTests : BattleTest
{
    [Fact]
    public void A_boss_keeps_one_bar_through_re_levelling_shows_its_share_and_takes_it_away_when_removed()
    {
        var boss = Pool.Get("Level/Sections/Zoning/Basic/BadBoss")!;
        boss.ResetGuy();
        boss.bossMultiplier = 4;
        boss.SetLevels();
        var bar = boss.healthBar!;
        boss.SetLevels();
        boss.ResetGuy();
        Assert.Same(bar, boss.healthBar);
        Assert.Single(Bars());
        Assert.Equal(boss.scaledMaxHealth, bar.maxHealth);

        boss.Health = boss.scaledMaxHealth * 0.4f;
        RunSeconds(0.05f);
        Assert.Equal(0.4f, bar.healthImage.FillAmount, 3);

        boss.LeaveLevel();
        RunSeconds(0.05f);
        Assert.Null(boss.healthBar);
        Assert.Empty(Bars());
    }

    [Fact]
    public void A_hero_made_again_after_new_stats_keeps_its_bar_and_loses_it_with_its_life()
    {
        var hero = Friend(type: GoodGuyType.GoodHero);
        hero.BecomeHero(0.7f, 4f, 2f);
        var bar = hero.healthBar!;
        hero.SetLevels();
        hero.BecomeHeroAgain();
        Assert.Same(bar, hero.healthBar);
        Assert.Equal(hero.maxHealth * 4f, bar.maxHealth);

        hero.Die(forceDeath: true);
        RunSeconds(0.05f);
        Assert.Empty(Bars());
    }

    /// <summary>The rules' fractions of health would read as a stray number over a unit's head, so the bar shows whole points.</summary>
    [Theory]
    [InlineData(8.249818f, "825")]
    [InlineData(0.4f, "40")]
    [InlineData(0f, "0")]
    [InlineData(99.994f, "9999")]
    [InlineData(1234.56f, "123.4K")]
    public void A_bar_labels_its_full_health_in_whole_points(float health, string label)
    {
        var hero = Friend(type: GoodGuyType.GoodHero);
        hero.maxHealth = health / 4f;
        hero.BecomeHero(0.7f, 4f, 2f);
        Assert.Equal(label, hero.healthBar!.healthLabel.Text);
    }

    private static OverlayHealthScript[] Bars() =>
        [.. GameScreen.view.overlay.FindAllInChildren<OverlayHealthScript>().Where(bar => bar.Object.Exists())];
}
