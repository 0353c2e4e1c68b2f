using System.Globalization;
using Drevik.Game.Battle;
using Drevik.Game.Battle.Hud;
using Drevik.Game.Battle.Powers.Heroes;
using Drevik.Game.Battle.Powers.Legacy;
using Drevik.Game.Level;
using Drevik.Game.Level.Survival;

namespace Drevik.Game.Tests.Level;

/// <summary>A survival run on the booted game: its offers, what taking them does, its shields and its end screens.</summary>
public sealed class SurvivalTests : BootedGameTest
{
    public SurvivalTests()
    {
        Boot();
        RunUntil(() => SurvivalScreen.view is not null && QxGameManager.instance is not null, maxFrames: 120);
        QxGameManager.isSurvival = true;
        Hub.Init();

        // The run rebuilds the level over the next frames, and its crowd spawns one by one.
        RunUntil(() => QxGameManager.instance.state == GameState.mainMenu && LevelManager.instance?.goodGuys.Count > 0, maxFrames: 600);
        RunSeconds(2f);
    }

    private static SurvivalScreen Hub => SurvivalScreen.view!;

    private static Dictionary<(SurvivalBoostType, int), int> Weights() =>
        Hub.BoostPool().GroupBy(boost => (boost.type, boost.index)).ToDictionary(group => group.Key, group => group.Count());

    [Fact]
    public void A_fresh_run_offers_attack_defence_and_gems_and_later_levels_open_the_rest()
    {
        var first = Weights();
        Assert.Equal(16, first.Values.Sum());
        Assert.Equal(3, first[(SurvivalBoostType.attack, 1)]);
        Assert.Equal(3, first[(SurvivalBoostType.defense, 1)]);
        Assert.Equal(10, first.Where(entry => entry.Key.Item1 == SurvivalBoostType.gems).Sum(entry => entry.Value));

        QxPlayerData.survivalLevel = 10;
        var later = Weights();
        Assert.Equal(3, later[(SurvivalBoostType.revive, 1)]);
        Assert.Equal(1, later[(SurvivalBoostType.knight, 1)]);
        Assert.Equal(7, later.Count(entry => entry.Key.Item1 == SurvivalBoostType.power));

        // Once a power is chosen, only that one is offered; a held or spent extra life is offered no more.
        Hub.AddBoost(new SurvivalBoost(SurvivalBoostType.power, (int)PowerType.ice), null, 0f);
        Hub.AddBoost(new SurvivalBoost(SurvivalBoostType.revive, 1), null, 0f);
        var chosen = Weights();
        Assert.Equal([(SurvivalBoostType.power, (int)PowerType.ice)], chosen.Keys.Where(key => key.Item1 == SurvivalBoostType.power));
        Assert.DoesNotContain((SurvivalBoostType.revive, 1), chosen.Keys);
        Assert.Equal(PowerType.ice, PowerManager.Instance!.Power);
    }

    [Fact]
    public void The_second_offer_differs_in_type_and_a_pool_of_gems_alone_offers_gems_twice()
    {
        for (int draw = 0; draw < 50; draw++)
        {
            var first = Hub.GetRandomBoost();
            Assert.NotEqual(first.type, Hub.GetRandomBoost(first.type).type);
        }

        QxPlayerData.attackSurvival = QxGameGlobals.upgradeMaxAttack;
        QxPlayerData.defenseSurvival = QxGameGlobals.upgradeMaxDefense;
        Assert.All(Hub.BoostPool(), boost => Assert.Equal(SurvivalBoostType.gems, boost.type));
        Assert.Equal(SurvivalBoostType.gems, Hub.GetRandomBoost(SurvivalBoostType.gems).type);
    }

    [Theory]
    [InlineData(1, 1, 70)]
    [InlineData(3, 7, 330)]
    [InlineData(4, 10, 550)]
    public void Gems_offers_grow_with_their_tier_and_the_run_s_level(int tier, int level, int gems)
    {
        QxPlayerData.survivalLevel = level;
        var offer = Hub.GetBoostData(new SurvivalBoost(SurvivalBoostType.gems, tier));
        Assert.Equal(gems, offer.step);

        // Taken, they wait in the run until a level is won.
        int before = QxPlayerData.coins;
        Hub.AddBoost(offer, null, 0f);
        Assert.Equal(gems, QxPlayerData.survivalGems);
        Assert.Equal(before, QxPlayerData.coins);
    }

    [Fact]
    public void Taken_boosts_stop_at_their_caps_and_the_attack_offer_pictures_the_level_it_reaches()
    {
        for (int i = 0; i < 25; i++)
        {
            Hub.AddBoost(new SurvivalBoost(SurvivalBoostType.army, 1) { step = 1 }, null, 0f);
            Hub.AddBoost(new SurvivalBoost(SurvivalBoostType.knight, 1) { step = 1 }, null, 0f);
            Hub.AddBoost(new SurvivalBoost(SurvivalBoostType.shield, 1) { step = 1 }, null, 0f);
        }

        Assert.Equal((20, 3, 10), (Hub.armyLevel, Hub.knightLevel, Hub.shieldLevel));

        QxPlayerData.attackSurvival = Hub.attackLimit - 1;
        var offer = Hub.GetBoostData(new SurvivalBoost(SurvivalBoostType.attack, 2));
        Assert.Equal((3, 2), (offer.step, offer.upgrade));
        Assert.Same(SurvivalScreen.TierSprite(Hub.attackSprites, Hub.attackLimit, Hub.attackLimit), offer.illustration);
    }

    /// <summary>
    /// Before the run's boosts choose a power the main game's choice fights; once they do, the run's power fights in its
    /// legacy form in its place, with uses from the share of the enemies that the run's power level reaches.
    /// </summary>
    [Fact]
    public void The_run_s_power_fights_once_chosen_with_uses_from_its_level_and_the_main_game_s_hero_before()
    {
        var powers = PowerManager.Instance!;
        powers.BattleInit([], 0f);
        Assert.Null(powers.CurrentPower);

        powers.Power = PowerType.earth;
        powers.StartLevel();
        powers.BattleInit([], 0f);
        Assert.IsType<PowerEarthHero>(powers.CurrentPower);

        Hub.AddBoost(new SurvivalBoost(SurvivalBoostType.power, (int)PowerType.earth), null, 0f);
        Hub.AddBoost(new SurvivalBoost(SurvivalBoostType.power, (int)PowerType.earth), null, 0f);
        Hub.AddBoost(new SurvivalBoost(SurvivalBoostType.power, (int)PowerType.earth), null, 0f);
        var enemies = Enumerable.Range(0, 20).Select(i => LevelManager.instance!.AddBadGuy(new Vector3(i * 0.3f, 30f, 0f))!).ToList();
        powers.BattleInit(enemies, enemies.Count);
        var legacy = Assert.IsType<PowerEarth>(powers.CurrentPower);
        Assert.Equal(3, Hub.powerLevel);
        Assert.Equal(20f * 3 / Hub.powerLimit, legacy.enemyCount, 3);
        Assert.Equal((int)MathF.Ceiling(legacy.powerData.enemiesHitPercentage * legacy.enemyCount), legacy.remainingAttacks);
    }

    /// <summary>A run's depth comes from its sections and its ratio; an enemy's health follows the campaign's rules at every level.</summary>
    [Fact]
    public void Enemies_keep_the_campaign_s_health_at_every_level_of_a_run()
    {
        var enemy = LevelManager.instance!.AddBadGuy(new Vector3(0f, 30f, 0f))!;
        float Health(int level)
        {
            QxPlayerData.survivalLevel = level;
            enemy.SetPlayerScaledStats();
            return enemy.scaledMaxHealth;
        }

        float first = Health(1);
        Assert.Equal(first, Health(14), 1e-4f);
        Assert.Equal(first, Health(40), 1e-4f);
        QxGameManager.isSurvival = false;
        Assert.Equal(first, Health(40), 1e-4f);
    }

    [Fact]
    public void Shields_go_to_visible_friends_that_are_not_protected_yet()
    {
        Hub.BattleInit(40);
        Assert.Equal(0, Hub.shields);

        Hub.shieldLevel = 10;
        var level = LevelManager.instance!;
        level.ClearUnits();
        var only = level.AddGoodGuy(Vector3.Zero, GoodGuyType.GoodGuy, null)!;
        only.allowedOutside = true;
        Hub.BattleInit(40);

        // Twenty to hand out, but with one candidate only one is given.
        Assert.True(only.IsInvincible);
        Assert.Equal(19, Hub.shields);
        RunSeconds(0.5f);
        Assert.Equal(19, Hub.shields);
    }

    /// <summary>
    /// Neither the back arrow nor the way to the upgrades leaves a run at one press: the player is asked, a no keeps the run as
    /// it stands, and a yes ends it.
    /// </summary>
    [Fact]
    public void Leaving_a_run_asks_first_and_only_a_yes_ends_it()
    {
        var frame = Get<UIFrame>();
        var ended = new List<GameMode>();
        Get<SignalHub>().Get<GameModeEndSignal>().AddListener(this, ended.Add);
        QxPlayerData.survivalLevel = 3;
        Hub.Show();
        RunSeconds(0.5f);

        Hub.quitButton.Click();
        RunSeconds(0.5f);
        var question = frame.GetScreen<SurvivalEndRunPopup>()!;
        Assert.True(frame.IsOpen<SurvivalEndRunPopup>());
        question.stayButton.Click();

        // A second press while the question is still on its way out asks nothing more.
        Hub.upgradeButton!.Click();
        RunSeconds(0.5f);
        Assert.Equal((false, 3, true), (frame.IsOpen<SurvivalEndRunPopup>(), QxPlayerData.survivalLevel, QxGameManager.isSurvival));
        Assert.Empty(ended);

        Hub.upgradeButton!.Click();
        RunSeconds(0.5f);
        question.endButton.Click();
        RunSeconds(0.5f);
        Assert.False(QxGameManager.isSurvival);
        Assert.Equal(GameState.upgrade, QxGameManager.instance.state);
        Assert.True(Game.Level.Screens.UpgradeScreen.view!.active);

        QxGameManager.isSurvival = true;
        Hub.Init();
        QxPlayerData.survivalLevel = 3;
        Hub.Show();
        RunSeconds(1f);
        Hub.quitButton.Click();
        RunSeconds(0.5f);
        question.endButton.Click();
        RunSeconds(0.5f);
        Assert.Contains(GameMode.Survival, ended);
    }

    /// <summary>A run starts on the meadow and draws a theme other than the one it has at every fifth level.</summary>
    [Fact]
    public void A_run_starts_on_the_meadow_and_draws_a_new_theme_every_fifth_level()
    {
        var themes = Game.Level.Themes.ThemeManager.instance;
        for (int run = 0; run < 20; run++)
        {
            var seen = Enumerable.Range(0, 16).Select(level =>
            {
                themes.SetTheme(level);
                Assert.Equal(Hub.themeID, themes.themeID);
                return themes.themeID;
            }).ToList();

            Assert.All(seen.Take(5), theme => Assert.Equal(0, theme));
            Assert.InRange(seen[5], 1, 7);
            Assert.All(seen.Skip(5).Take(5), theme => Assert.Equal(seen[5], theme));
            Assert.NotEqual(seen[5], seen[10]);
            Assert.NotEqual(seen[10], seen[15]);
        }
    }

    /// <summary>A camp on the way is a battle of the run as well, and its first entry hands out the run's shields.</summary>
    [Fact]
    public void Entering_a_camp_hands_out_shields_for_its_enemies()
    {
        Hub.shieldLevel = 10;
        var level = LevelManager.instance!;
        level.ClearUnits();
        var friend = level.AddGoodGuy(Vector3.Zero, GoodGuyType.GoodGuy, null)!;
        friend.allowedOutside = true;
        var camp = Drevik.Content.Camps.CampTemplates.Camp(4, 1.2f).Instantiate().Get<Game.Battle.Camps.MidBattleZone>();
        camp.Transform.Position = new Vector3(0f, 30f, 0f);
        RunFrames(2);

        camp.OnZoneEnter(friend);
        Assert.True(friend.IsInvincible);
        Assert.Equal(1, Hub.shields);
    }

    [Fact]
    public void The_danger_glow_aims_higher_and_faster_as_the_crowd_falls_to_none()
    {
        var danger = DangerScreen.view!;
        var level = LevelManager.instance!;
        level.ClearUnits();
        for (int i = 0; i < 11; i++)
            level.AddGoodGuy(new Vector3(i * 0.5f, 0f, 0f), GoodGuyType.GoodGuy, null);
        Assert.Equal((0f, 0f, 0f), danger.Targets);

        level.ClearUnits();
        danger.UpdateDanger();
        Assert.Equal((0.25f, 1f, 600f), danger.Targets);

        danger.Show();
        RunSeconds(1f);
        Assert.True(danger.Alpha is > 0.2f and <= 1.01f, $"alpha {danger.Alpha} active {danger.active}");
        danger.DangerDone();
        Assert.Equal((0f, 0f, 0f), danger.Targets);
    }

    [Fact]
    public void A_lost_level_uses_a_held_extra_life_first_and_offers_a_video_only_past_the_first_level()
    {
        var screen = SurvivalGameOverScreen.view!;
        Hub.reviveLevel = 1;
        screen.Show();
        Assert.False(screen.Counting);
        RunSeconds(0.1f);
        Assert.Equal((0, true), (Hub.reviveLevel, Hub.reviveUsed));
        screen.Hide();

        // Level 1: the run ends at once.
        screen.Show();
        Assert.False(screen.Counting);
        Assert.True(screen.retryButton.Object.IsActive);
        screen.Hide();

        QxPlayerData.survivalLevel = 2;
        screen.Show();
        Assert.True(screen.Counting);
        Assert.False(screen.retryButton.Object.IsActive);
        RunSeconds(SurvivalGameOverScreen.CountdownSeconds + 0.5f);
        Assert.False(screen.Counting);
        Assert.True(screen.retryButton.Object.IsActive);
        screen.Hide();
    }

    [Theory]
    [InlineData(84, 57, "84")]
    [InlineData(0, 57, "57")]
    [InlineData(40, 57, "57")]
    public void The_run_s_end_never_shows_a_record_below_the_run(int best, int run, string shown)
    {
        var screen = SurvivalGameOverScreen.view!;
        (QxPlayerData.bestSurvivalScore, QxPlayerData.survivalScore) = (best, run);
        screen.Show();

        Assert.Equal((run.ToString(CultureInfo.InvariantCulture), shown), (screen.troopsLabel.Text, screen.bestLabel.Text));
        Assert.Equal(int.Parse(shown, CultureInfo.InvariantCulture), QxPlayerData.bestSurvivalScore);
        screen.Hide();
    }

    [Fact]
    public void The_video_s_countdown_holds_while_the_video_plays_and_a_watched_one_replays_the_level()
    {
        var screen = SurvivalGameOverScreen.view!;
        QxPlayerData.survivalLevel = 2;
        screen.Show();
        RunSeconds(4f);
        screen.OnReviveClicked();

        // The offer would have run out a second later; it waits for the video instead of ending the run under it.
        RunSeconds(2f);
        Assert.False(screen.retryButton.Object.IsActive);
        RunUntil(() => Hub.reviveRVUsed == 1, maxFrames: 600);
        Assert.False(screen.active);
        Assert.Equal(2, QxPlayerData.survivalLevel);
    }

    [Theory]
    [InlineData(9, "Level 9")]
    [InlineData(10, "Boss level")]
    [InlineData(20, "Boss level")]
    [InlineData(21, "Level 21")]
    public void Every_tenth_level_of_a_run_is_a_boss_s(int level, string caption) =>
        Assert.Equal(caption, SurvivalScreen.LevelCaption(level));
}
