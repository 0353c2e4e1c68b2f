using Drevik.Game.Level;
using Drevik.Game.Level.Spawning;
using Drevik.Game.Level.Survival;
using Drevik.Game.Level.Terrain;
using Drevik.Game.Level.Themes;

namespace Drevik.Game.Tests.Level;

/// <summary>The survival run built ahead while the home stands idle: the tab opens on it, and a played run never stands again.</summary>
public sealed class SurvivalRunAheadTests : BootedGameTest
{
    private static QxGameManager Loop => QxGameManager.instance;

    private static LevelManager Levels => LevelManager.instance!;

    private static NavBarScreenZun Bar => Get<UIFrame>().GetScreen<NavBarScreenZun>()!;

    [Fact]
    public void The_tab_opens_on_the_run_built_ahead_which_is_the_run_it_would_build_itself()
    {
        BootHomeUntilARunStands();
        Assert.False(QxGameManager.isSurvival);
        Assert.Equal(0.5f, Preferences.GetFloat("successRatio"));
        var standing = Run();
        var zone = Levels.FinalZoneObject;

        OpenTab(NavBarState.Survival);
        Assert.Same(zone, Levels.FinalZoneObject);
        Assert.Equal(standing, Run());
        int crowd = Levels.goodGuys.Count;
        Assert.InRange(crowd, AreaSpawner.instance.Count, AreaSpawner.instance.Count + 5);
        Assert.Equal(1, QxPlayerData.survivalLevel);

        // Looked at and left, it stands for the next visit, crowd and all.
        OpenTab(NavBarState.ZunMeta);
        Assert.True(Loop.RunStanding);
        OpenTab(NavBarState.Survival);
        Assert.Same(zone, Levels.FinalZoneObject);
        Assert.Equal(crowd, Levels.goodGuys.Count);

        // The run that the tab builds when none stands: the same kind of level from the same draw of sections, at the
        // difficulty a run starts at. The main game shares it: a run that starts sets it, one built ahead does not.
        SurvivalScreen.view!.Init();
        RunSeconds(2f);
        Assert.NotSame(zone, Levels.FinalZoneObject);
        Assert.Equal(standing, Run());
        Assert.Equal(crowd, Levels.goodGuys.Count);
        Assert.Equal(0.6f, Preferences.GetFloat("successRatio"));
    }

    [Fact]
    public void A_run_played_from_the_standing_level_is_not_shown_again()
    {
        BootHomeUntilARunStands();
        var played = Levels.FinalZoneObject;
        OpenTab(NavBarState.Survival);
        var hub = SurvivalScreen.view!;
        hub.BoostButtonTapped(hub.boost1Button);
        RunSeconds(1.5f);
        Assert.False(Loop.RunStanding);

        // The run is given up: the menus take the player back to survival's tab, on a run of its own.
        Loop.RestartSurvivalButtonTapped();
        RunSeconds(2f);
        Assert.IsType<MenuSurvivalState>(Get<GameFSM>().CurrentState);
        Assert.NotSame(played, Levels.FinalZoneObject);
        Assert.Equal(1, QxPlayerData.survivalLevel);
        Assert.False(Loop.RunStanding);

        // Left for the home, the unplayed run the tab built stands in its turn.
        OpenTab(NavBarState.ZunMeta);
        Assert.True(Loop.RunStanding);
    }

    [Fact]
    public void The_run_is_built_over_several_frames_and_a_tab_opened_half_way_finishes_it()
    {
        BootHomeUntilARunIsHalfBuilt();
        var zone = Levels.FinalZoneObject;
        Assert.False(Get<GameManager>().Object.IsActive);
        Assert.False(QxGameManager.isSurvival);

        OpenTab(NavBarState.Survival);
        Assert.Same(zone, Levels.FinalZoneObject);
        Assert.False(Loop.BuildingAhead);
        Assert.Equal(1, QxPlayerData.survivalLevel);
        Run();
        Assert.Equal(2, Levels.Sections.Count);
        Assert.Single(Levels.BattleZones);
        Assert.All(DiggableSand.instance!.polyGrid.Cast<Poly>(), piece => Assert.True(piece.Exists()));
        Assert.InRange(Levels.goodGuys.Count, AreaSpawner.instance.Count, AreaSpawner.instance.Count + 5);

        // The run so finished plays as one built at once.
        var hub = SurvivalScreen.view!;
        hub.BoostButtonTapped(hub.boost1Button);
        RunSeconds(1.5f);
        hub.PlayButtonTapped();
        RunSeconds(1f);
        Assert.Equal(GameState.game, Loop.state);
        Assert.True(QxGameManager.isSurvival);
    }

    [Fact]
    public void A_level_started_while_the_run_is_half_built_is_the_main_games_own_and_the_home_builds_the_run_again()
    {
        BootHomeUntilARunIsHalfBuilt();
        var survivalZone = Levels.FinalZoneObject!;

        Get<GameFSM>().ChangeState<GamePlayState>();
        RunSeconds(1f);
        Assert.False(Loop.BuildingAhead);
        Assert.False(Loop.RunStanding);
        Assert.False(QxGameManager.isSurvival);
        Assert.False(survivalZone.Exists());
        Assert.DoesNotContain(Levels.sectionNames, name => name.Contains("/Survival/", StringComparison.Ordinal));
        Assert.Equal(EndtType.FinalBattleZoneClimbStairs, Levels.endType);
        Assert.Equal(ThemeManager.TypeOf(ThemeManager.IndexFor(QxPlayerData.levelIndex)), ThemeManager.theme);
        Assert.Equal(0.5f, QxPlayerData.successRatio);
        Assert.All(DiggableSand.instance!.polyGrid.Cast<Poly>(), piece => Assert.True(piece.Exists()));
        Assert.Equal(GameState.mainMenu, Loop.state);
        Assert.NotEmpty(Levels.goodGuys);

        // Given up for the home, the level makes way for the next run, which is built whole.
        Loop.RestartButtonTapped();
        float givenUp = QxPlayerData.successRatio;
        RunUntil(() => Loop.RunStanding, maxFrames: 900);
        Run();
        Assert.Equal(givenUp, QxPlayerData.successRatio);
    }

    /// <summary>What the level a run starts on is made of, its middle section apart: that is the first of the run's draw.</summary>
    private static LevelShape Run()
    {
        Assert.Equal(Levels.randomLevels[0], Levels.sectionNames[^1]);
        // "Enemies: basis * boost = count": the basis comes with the section, the boost with the run's difficulty.
        string boost = Levels.debugString2.Split(" * ")[1].Split(" = ")[0];
        return new(Levels.sectionNames[0], Levels.endType, ThemeManager.theme, Levels.bossLevel, boost);
    }

    private void BootHomeUntilARunStands()
    {
        Boot(prepare: () =>
        {
            Preferences.SetInt("level", 45);
            Preferences.SetFloat("successRatio", 0.5f);
            SeeAnnouncementsBut();
        });
        RunUntil(() => Loop.RunStanding, maxFrames: 600);
        Assert.IsType<MenuZunMetaState>(Get<GameFSM>().CurrentState);
    }

    /// <summary>Boots to the home and runs it until the run's final zone stands but the build is not done.</summary>
    private void BootHomeUntilARunIsHalfBuilt()
    {
        Boot(prepare: () =>
        {
            Preferences.SetInt("level", 45);
            Preferences.SetFloat("successRatio", 0.5f);
            SeeAnnouncementsBut();
        });
        RunUntil(() => Loop.BuildingAhead && Levels.FinalZoneObject is not null, maxFrames: 600);
        Assert.False(Loop.RunStanding);
    }

    private void OpenTab(NavBarState tab)
    {
        Bar.GetNavButton(tab)!.button.Click();
        RunSeconds(2f);
    }

    private sealed record LevelShape(string Start, EndtType End, ThemeType Theme, bool Boss, string EnemyBoost);
}
