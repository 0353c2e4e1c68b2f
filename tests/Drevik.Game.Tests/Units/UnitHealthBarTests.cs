/*
 * Follows the health bar that a boss or hero carries on the game screen's overlay, from the call
 * that makes it to its removal. SetLevels gives a boss its bar and BecomeHero gives a hero one;
 * later calls must keep that same bar and not add another. Changes to health, and removal, are
 * given a few frames before the bar or the overlay is read.
 */
using System.Globalization;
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
        // Levelling and resetting again are the steps that could leave a second bar behind, so
        // both the reference and the count on the overlay are checked.
        boss.SetLevels();
        boss.ResetGuy();
        Assert.Same(bar, boss.healthBar);
        Assert.Single(Bars());
        Assert.Equal(boss.scaledMaxHealth, bar.maxHealth);

        boss.Health = boss.scaledMaxHealth * 0.4f;
        RunSeconds(0.05f);
        // The fill is the share of the scaled maximum, not of the unit's plain health.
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
        // The second argument of BecomeHero multiplies the health, and making the hero again must
        // not apply it twice: the bar's maximum stays at 4 times maxHealth, not 16.
        Assert.Equal(hero.maxHealth * 4f, bar.maxHealth);

        hero.Die(forceDeath: true);
        RunSeconds(0.05f);
        Assert.Empty(Bars());
    }

    /// <summary>The label names the full health as the number it is, and keeps naming it as the bar empties.</summary>
    [Theory]
    [InlineData(8.25f, "", "8.25")]
    [InlineData(8.25f, "de-DE", "8,25")]
    [InlineData(1234.5f, "", "1234.5")]
    [InlineData(0.4f, "", "0.4")]
    public void A_bar_labels_its_full_health_as_a_plain_number(float health, string culture, string label)
    {
        var before = CultureInfo.CurrentCulture;
        // The empty name is the invariant culture, with a point for decimals; de-DE writes a
        // comma.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            var hero = Friend(type: GoodGuyType.GoodHero);
            // BecomeHero multiplies by 4, so 8.25 goes in as 2.0625 and comes out as 8.25 again.
            hero.maxHealth = health / 4f;
            hero.BecomeHero(0.7f, 4f, 2f);
            // At 40% the current health is 3.3, so a label that followed it would not read 8.25.
            hero.Health = health * 0.4f;
            RunSeconds(0.05f);
            Assert.Equal(label, hero.healthBar!.healthLabel.Text);
        }
        finally
        {
            // The culture belongs to the thread and would otherwise leak into later tests, even
            // after a failed assertion.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Bars that have been destroyed are filtered out, so that only living ones are counted.
    /// </summary>
    private static OverlayHealthScript[] Bars() =>
        [.. GameScreen.view.overlay.FindAllInChildren<OverlayHealthScript>().Where(bar => bar.Object.Exists())];
}
