/*
 * Follows two machines that run side by side: GameFSM decides which screen or menu the player is
 * in, and QxGameManager.state tracks the round itself. Tests push either one, with ChangeState or
 * with taps and calls on Loop, then run frames and check the other along with events, balances and
 * screens. Many outcomes are delayed, so times are chosen just before and just after a limit.
 * KeepStore and PutBackStore imitate a killed process by restoring the preferences database as it
 * stood at one moment.
 */
using Drevik.Game.Battle.Hud;
using Drevik.Game.Battle.Units;
using Drevik.Game.Castle.Raid;
using Drevik.Game.Castle.Raid.Screens;
using Drevik.Game.Castle.Screens;
using Drevik.Game.Level;
using Drevik.Game.Level.CrowdCamera;
using Drevik.Game.Level.Screens;
using Drevik.Game.Level.Spawning;
using Drevik.Game.Meta.SeasonPass;

namespace Drevik.Game.Tests.Core.Flow;

/// <summary>The road through the game's states: from the first boot into a level, and out of it won, lost or given up.</summary>
public sealed class FlowTests : BootedGameTest
{
    private static GameFSM Fsm => Get<GameFSM>();

    private static QxGameManager Loop => QxGameManager.instance;

    [Fact]
    public void A_new_player_goes_straight_into_the_first_level_which_waits_for_a_drag()
    {
        Boot();
        RunFrames(3);

        Assert.IsType<GamePlayState>(Fsm.CurrentState);
        // GamePlayState is already entered while the round still reports mainMenu: the level is
        // built and shown, but nothing runs until the first touch.
        Assert.Equal(GameState.mainMenu, Loop.state);
        Assert.True(Tessaline.IsBannerShown);

        Loop.ClickScreen();

        Assert.Equal(GameState.game, Loop.state);
        Assert.Contains(Events, entry => entry.Name == "started");
    }

    /// <summary>
    /// Level 1 with the castle due after level 2 goes to matchmaking. The same level with the
    /// castle already due goes to the menu, and so does level 2 even though its castle is still far
    /// off.
    /// </summary>
    [Theory]
    [InlineData(1, 2, typeof(MatchmakingState))]
    [InlineData(1, 1, typeof(MenuZunMetaState))]
    [InlineData(2, 5, typeof(MenuZunMetaState))]
    public void Only_an_early_player_without_a_castle_is_sent_to_the_next_raid(int level, int castleUnlock, Type state)
    {
        Boot($$"""{ "CastleSettings": { "unlocksAfterLevel": {{castleUnlock}} } }""", () => Preferences.SetInt("level", level));

        Assert.IsType(state, Fsm.CurrentState);
        // None of the three cases ends in GamePlayState, so the banner has to be hidden in each.
        Assert.Equal(state == typeof(GamePlayState), Tessaline.IsBannerShown);
    }

    [Fact]
    public void A_won_level_raises_the_player_and_reports_the_result_after_a_moment()
    {
        Boot();
        var won = 0;
        Get<SignalHub>().Get<LevelFinishedSignal>().AddListener(this, _ => won++);
        Loop.ClickScreen();
        (Get<RaidInfo>().TotalBuildings, Get<RaidInfo>().TotalBuildingsDestroyed) = (3, 2);

        Assert.True(GameScreen.view.restartButton.ActiveSelf);
        // The state is entered directly, without playing the raid; the building counts set above
        // stand in for its result.
        Fsm.ChangeState<LevelFinishedStateZun>();
        RunSeconds(1.4f);
        // At 1.4 seconds the level is already raised and the stars are set, but the signal is
        // still held back; it comes within the next 0.2 seconds.
        Assert.Equal((1, 0, 2), (QxPlayerData.levelIndex, won, Get<GameInfo>().StarsEarned));
        Assert.False(GameScreen.view.restartButton.ActiveSelf);
        RunSeconds(0.2f);

        Assert.Equal(1, won);
        Assert.True(Get<UIFrame>().IsOpen<LevelFinishedScreenZun>());
        // The default 0.6 after one win: 0.6 + 0.13 * 0.4.
        Assert.Equal(0.652f, QxPlayerData.successRatio, precision: 4);
        Assert.Contains(Events, entry => entry.Data is GameFinishedParameters { status: true });
        var raid = Assert.Single(Events, entry => entry.Name == "raid").Data as CustomEventParameters;
        Assert.Equal(2, raid!.Properties!["stars_number"]);

        Get<UIFrame>().GetScreen<LevelFinishedScreenZun>()!._nextButton.Click();
        RunSeconds(0.5f);
        // The next button leads to the raid leaderboard within the same state; only the continue
        // button on that leaves for the menu.
        Assert.IsType<LevelFinishedStateZun>(Fsm.CurrentState);
        RunSeconds(2f);
        Get<UIFrame>().GetScreen<RaidLeaderboardScreenZun>()!.continueButton.Click();
        RunSeconds(0.5f);
        Assert.IsType<MenuZunMetaState>(Fsm.CurrentState);
    }

    /// <summary>
    /// Forcing the screen does nothing at level 0, and without forcing it stays away at level 2.
    /// </summary>
    [Theory]
    [InlineData(true, 2, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 2, false)]
    public void Matchmaking_shows_the_opponent_only_when_asked_and_never_before_the_first_level(
        bool forced, int level, bool shown)
    {
        var overlay = $$"""{ "NewMetaSettings": { "ForceMatchmakingScreen": {{(forced ? "true" : "false")}} } }""";
        Boot(overlay, () => Preferences.SetInt("level", level));
        RunFrames(3);

        Fsm.ChangeState<MatchmakingState>();

        Assert.Equal(shown, Fsm.CurrentState is MatchmakingState);
        // An opponent is chosen even when the screen is skipped, since the raid needs one either
        // way.
        Assert.True(Get<RaidInfo>() is { OpponentLevel: >= 1, OpponentProfileInfo: not null });
        // Long enough for the matchmaking screen to finish by itself; where it was skipped, play
        // simply goes on.
        RunSeconds(4f);
        Assert.IsType<GamePlayState>(Fsm.CurrentState);
        Assert.False(Get<UIFrame>().IsVisible<MatchMakingScreen>());
    }

    /// <summary>
    /// Level 28 brings a fixed opponent of 15, so its range is a single value. Level 40 has none
    /// and stays near the player's own castle, at 1 or 2.
    /// </summary>
    [Theory]
    [InlineData(28, 15, 15)]
    [InlineData(40, 1, 2)]
    public void The_opponent_is_the_levels_designed_one_and_otherwise_about_the_players_own_castle(
        int level, int lowest, int highest)
    {
        Boot(prepare: () => Preferences.SetInt("level", level));
        RunFrames(3);

        Fsm.ChangeState<MatchmakingState>();

        Assert.InRange(Get<RaidInfo>().OpponentLevel, lowest, highest);
    }

    [Fact]
    public void A_visit_that_announces_a_feature_still_counts_the_trophies_into_the_season_pass()
    {
        Boot(prepare: () =>
        {
            Preferences.SetInt("level", 13);
            // Marks the announcements as seen except the castle's, so that this one takes over the
            // visit to the menu.
            SeeAnnouncementsBut(CastleUnlockScreen.CastleUnlockedPrefKey);
            Preferences.SetInt(SeasonPassUnlockScreen.UnlockedKey, 1);
        });
        var pass = Get<SeasonPassManager>();
        // The season has to run before the trophy is scored, or there would be no pass progress to
        // count it into.
        pass.StartSeason();
        Get<LeagueModel>().AddPlayerScore(1);

        Fsm.ChangeState<MainMenuState>();
        RunFrames(3);

        Assert.True(Get<UIFrame>().IsVisible<CastleUnlockScreen>());
        // The announcement is on screen, yet the one trophy has been counted in the same visit.
        Assert.Equal((1, 1), (pass.GetCurrentMilestoneIndex(), pass.GetCurrentProgress()));
    }

    [Fact]
    public void The_season_passs_premium_track_sends_its_knights_into_every_level()
    {
        // Boots a whole game with the pass index set to 1 or 0 and returns the size of the crowd
        // once it stands.
        int Crowd(bool premium)
        {
            Boot(prepare: () => Preferences.SetInt(SeasonPassManager.CurrentIndexKey, premium ? 1 : 0));
            // Both conditions are needed: the spawner is also idle before it begins, so a crowd
            // above zero shows that it has really finished.
            RunUntil(() => AreaSpawner.instance is { IsSpawning: false } && LevelManager.instance!.goodGuys.Count > 0, maxFrames: 600);
            RunFrames(3);
            return LevelManager.instance!.goodGuys.Count;
        }

        int plain = Crowd(premium: false);

        // The plain crowd is counted in a game of its own first, so the difference is exactly the
        // premium units.
        Assert.Equal(plain + Get<SeasonPassSettings>().AdditionalPremiumUnits, Crowd(premium: true));
    }

    [Fact]
    public void The_raid_takes_the_levels_buttons_and_gems_away_and_the_last_fight_widens_the_camera()
    {
        Boot();
        Loop.ClickScreen();
        Assert.True(GameScreen.view.active && GemUIAnimator.instance!.container.ActiveSelf);

        // The final battle and the raid are separate steps: the first widens the camera, and the
        // second changes the state and hides the level's controls.
        Loop.FinalBattleStarts();
        Assert.True(CrowdFollow.instance.finalBattleStarted);
        Loop.EndLevelRaidStarted();

        Assert.Equal(GameState.raiding, Loop.state);
        Assert.False(GameScreen.view.active || GameScreen.view.restartButton.ActiveSelf || GemUIAnimator.instance.container.ActiveSelf);
    }

    [Fact]
    public void A_result_that_is_left_while_it_waits_does_not_open_over_what_follows()
    {
        Boot();
        var won = 0;
        Get<SignalHub>().Get<LevelFinishedSignal>().AddListener(this, _ => won++);

        Fsm.ChangeState<LevelFinishedStateZun>();
        // Leaves within the wait, before any frame has run; the pending result must be dropped, or
        // it would open two seconds later over the menu.
        Fsm.ChangeState<CheckChestOpenState>();
        RunSeconds(2f);

        Assert.Equal(0, won);
        Assert.IsType<MenuZunMetaState>(Fsm.CurrentState);
    }

    [Fact]
    public void Rewards_won_just_before_the_game_is_killed_are_paid_once_at_its_next_start()
    {
        Boot();
        Loop.ClickScreen();
        var raid = Get<RaidInfo>();
        (raid.TotalBuildings, raid.TotalBuildingsDestroyed) = (3, 2);
        raid.ChangeStolenCurrency(120f);
        // Worked out before the state changes, because entering the finished state raises the
        // level and stores the rewards.
        var earned = Get<LevelFinishRewards>().Earned(0, Player, raid, Get<RaidConfigData>().StolenCurrency);
        // Keyed by id and not by currency object, so the sums can be compared with balances read
        // in a later game.
        var expected = earned.ToDictionary(reward => reward.CurrencyData.Uid, reward => Player.GetCurrencyValue(reward.CurrencyData) + reward.Amount);
        Assert.True(earned.Count >= 2);

        // Killed in the wait before the result: only what was stored by then comes back.
        Fsm.ChangeState<LevelFinishedStateZun>();
        RunSeconds(0.5f);
        Assert.False(Get<UIFrame>().IsOpen<LevelFinishedScreenZun>());
        // Copied before Stop, since an orderly shutdown may write more than a killed process would
        // have.
        string stored = KeepStore();
        Runtime.Stop();
        PutBackStore(stored);

        // The first start pays what is owed and the second must find nothing left; paying twice
        // would show as balances above the expected ones.
        for (int start = 0; start < 2; start++)
        {
            Boot();
            RunFrames(3);
            Assert.Equal(1, QxPlayerData.levelIndex);
            Assert.Equal(expected, expected.Keys.ToDictionary(id => id, id => Player.GetCurrencyValue(Get<CurrencyConfigData>().GetCurrencyById(id))));
            Assert.False(Get<OwedLevelRewards>().Any);
        }
    }

    [Fact]
    public void The_result_screen_pays_what_the_level_stored_as_owed_and_clears_it_in_the_same_frame()
    {
        Boot();
        Loop.ClickScreen();
        var raid = Get<RaidInfo>();
        (raid.TotalBuildings, raid.TotalBuildingsDestroyed) = (3, 3);
        var coin = Get<RaidConfigData>().StolenCurrency;
        int coins = Player.GetCurrencyValue(coin);

        Fsm.ChangeState<LevelFinishedStateZun>();
        RunFrames();
        // Read after one frame, well before the screen opens, so this is the stored debt and not
        // what the screen later works out.
        var owed = Get<OwedLevelRewards>().Read();
        Assert.NotEmpty(owed);
        RunSeconds(1.6f);

        var screen = Get<UIFrame>().GetScreen<LevelFinishedScreenZun>()!;
        // Compares currency and amount as tuples, in order, so separate reward objects with equal
        // contents match.
        Assert.Equal(owed.Select(reward => (reward.CurrencyData, reward.Amount)), screen.Rewards.Select(reward => (reward.CurrencyData, reward.Amount)));
        Assert.False(Get<OwedLevelRewards>().Any);
        // The gain in coins equals the sum owed in that currency, which rules out both a missing
        // and a double payment.
        Assert.Equal(coins + owed.Where(reward => reward.CurrencyData == coin).Sum(reward => reward.Amount), Player.GetCurrencyValue(coin));
    }

    /// <summary>A copy of the store as committed so far, as a killed process leaves it.</summary>
    private string KeepStore()
    {
        string kept = Directory.CreateTempSubdirectory("drevik-killed-").FullName;
        // The database keeps recent commits in its write-ahead log until they are moved into the
        // main file; copying the main file alone could lose the newest ones.
        foreach (string suffix in (string[])["", "-wal"])
        {
            string file = Path.Combine(DataFolder, "preferences.db" + suffix);
            if (File.Exists(file))
                File.Copy(file, Path.Combine(kept, "preferences.db" + suffix));
        }

        return kept;
    }

    /// <summary>
    /// Expects the runtime to be stopped, as it replaces the files the game keeps open.
    /// </summary>
    private void PutBackStore(string kept)
    {
        // Clears the side files too: a log left by the stopped run must not be applied to the
        // restored database.
        foreach (string file in Directory.GetFiles(DataFolder, "preferences.db*"))
            File.Delete(file);
        foreach (string file in Directory.GetFiles(kept))
            File.Move(file, Path.Combine(DataFolder, Path.GetFileName(file)));
        // Deletes without recursion, which works because the loop above has moved each file out.
        Directory.Delete(kept);
    }

    [Fact]
    public void A_lost_level_eases_the_next_try_and_a_tap_rebuilds_it_once_the_retry_is_offered()
    {
        Boot();
        Loop.ClickScreen();

        Loop.GameOver();

        Assert.Equal(GameState.gameover, Loop.state);
        // A loss takes the default 0.6 down to 0.6 * 0.86 = 0.516.
        Assert.Equal(0.516f, QxPlayerData.successRatio, precision: 4);
        Assert.Contains(Events, entry => entry.Data is GameFinishedParameters { gameEndReason: GameStatus.fail });

        var rebuilt = 0;
        Loop.onLevelLoaded += () => rebuilt++;
        // Too early: the retry is not offered yet, so a tap in the heat of losing neither rebuilds
        // nor changes the state.
        Loop.ClickScreen();
        RunFrames();
        Assert.Equal((0, GameState.gameover), (rebuilt, Loop.state));

        RunSeconds(1.1f);
        Loop.ClickScreen();
        // The tap changes the state at once, but the level is rebuilt on the following frame, so
        // the counter is still 0 here.
        Assert.Equal((0, GameState.mainMenu), (rebuilt, Loop.state));
        RunFrames();
        Assert.Equal((1, GameState.mainMenu), (rebuilt, Loop.state));
        Assert.IsType<GamePlayState>(Fsm.CurrentState);
    }

    [Fact]
    public void Giving_up_a_level_eases_it_once_and_goes_back_through_the_menus()
    {
        Boot(prepare: () => Preferences.SetInt("level", 3));
        Loop.ClickScreen();

        Loop.RestartButtonTapped();
        Fsm.ChangeState<GamePlayState>();
        Loop.ClickScreen();
        Loop.RestartButtonTapped();

        Assert.IsType<MenuZunMetaState>(Fsm.CurrentState);
        // Given up twice on the same level but eased once: a second easing would leave about
        // 0.508. Both attempts are still reported as quits.
        Assert.Equal(0.6f * 0.92f, QxPlayerData.successRatio, precision: 4);
        Assert.Equal(2, Events.Count(entry => entry.Data is GameFinishedParameters { gameEndReason: GameStatus.quit }));
    }

    [Fact]
    public void Self_play_waits_behind_the_menus_that_close_the_level_and_starts_the_level_once_it_shows()
    {
        Boot();
        // Turning the button on makes the game start levels by itself, which must not happen while
        // a menu covers the closed level.
        AdminSettingsView.view.selfPlayingButton.changed = true;
        Fsm.ChangeState<MenuShopState>();
        Get<GameManager>().Close();
        // Ten seconds give self-play ample time to start the round wrongly behind the shop.
        RunSeconds(10f);
        Assert.Equal(GameState.mainMenu, Loop.state);

        Fsm.ChangeState<GamePlayState>();
        RunUntil(() => Loop.state == GameState.game, maxFrames: 600);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void Interstitials_complete_at_once_and_never_pause_the_game(int level, bool selfPlay)
    {
        Boot(prepare: () => Preferences.SetInt("level", level));
        AdminSettingsView.view.selfPlayingButton.changed = selfPlay;
        var done = 0;

        Loop.ShowInterstitial(() => done++, "LevelFinished");

        // Checked without running a frame, so the callback has to come within the call itself and
        // exactly once.
        Assert.Equal((1, false), (done, Loop.paused));
        Assert.DoesNotContain(Tessaline.Journal.Recent, entry => entry.Name == "interstitial");
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void A_video_stills_the_game_until_it_ends_and_a_second_request_is_refused(bool freeze, float scaleDuringVideo)
    {
        Boot($$"""{ "GameGlobalsRemote": { "freezeTimeDuringAds": {{(freeze ? "true" : "false")}} } }""");
        var screens = new HeldScreens();
        // Holds the video open until Finish is called, so the state during playback can be
        // examined.
        Tessaline.Screens = screens;
        List<string> heard = [];

        Loop.ShowRewardedVideo(earned => heard.Add($"first {earned}"), "revive");
        Loop.ShowRewardedVideo(earned => heard.Add($"second {earned}"), "revive");
        // The game counts as paused in both cases; only the freeze setting also stops the clock
        // and the physics stepping.
        Assert.Equal((true, scaleDuringVideo, !freeze), (Loop.paused, Clock.Scale, PhysicsWorld.AutoStep));

        screens.Finish(true);

        // The refusal is heard first because it is answered straight away, while the first request
        // waits for its video to end.
        Assert.Equal(["second False", "first True"], heard);
        Assert.Equal((false, 1f, true), (Loop.paused, Clock.Scale, PhysicsWorld.AutoStep));
    }

    [Fact]
    public void A_player_left_idle_too_long_loses_the_use_of_the_screen_until_a_new_start()
    {
        Boot();
        var touches = SceneObject.Create("Touches").Add<TouchManager>();
        RunFrames();
        Loop.ClickScreen();

        // The count starts once the camera has followed the crowd up the yard and come to rest.
        RunUntil(() => IdleTimer.instance.timePassed > 0f, maxFrames: 600);
        // The limit is 15 seconds: 14.9 changes nothing, and the 0.2 after it crosses the line.
        RunSeconds(14.9f);
        Assert.True(touches.Enabled);
        Assert.False(TimeOutWindow.instance!.container.IsActive);
        RunSeconds(0.2f);
        var digging = Drevik.Game.Level.Terrain.RuntimeCircleClipper.instance!;
        // Both touch input and digging are switched off, so no way of playing on is left behind
        // the window.
        Assert.Equal((false, false), (touches.Enabled, digging.Enabled));
        Assert.True(TimeOutWindow.instance.container.IsActive);

        TimeOutWindow.instance.container.FindInChildren<Button>()!.Click();
        Assert.Equal((true, true), (touches.Enabled, digging.Enabled));
        Assert.False(TimeOutWindow.instance.container.IsActive);
        // Stops the count for good; without it the 20 seconds below would pass the limit again.
        IdleTimer.instance.StopCountdown();
        RunSeconds(20f);
        Assert.True(touches.Enabled);
    }

    /// <summary>A finger held still, then a camera riding up after the crowd: neither is idleness; rest is, once both stop.</summary>
    [Fact]
    public void Only_a_still_screen_and_a_camera_at_rest_count_as_idleness()
    {
        Boot();
        RunFrames();
        var rig = SceneObject.Create("Rig");
        // Puts a rig of the test's own in place of the camera, so the test alone decides when it
        // moves.
        IdleTimer.instance.cameraContainer = rig.Add(new SleepTimer { _mode = SleepTimer.UpdateMode.Normal });
        Loop.ClickScreen();
        var timeOut = TimeOutWindow.instance!.container;

        Pointer.Move(new Vector2(200f, 400f));
        Pointer.Press();
        // Longer than the 15 seconds allowed, so only the held finger can be what keeps the window
        // away.
        RunSeconds(20f);
        Pointer.Release();
        Assert.False(timeOut.IsActive, "a finger held still");

        // Twenty seconds at 60 frames each, with a small push per frame so that the rig never
        // comes to rest.
        for (int frame = 0; frame < 20 * 60; frame++)
        {
            rig.Transform.Position += new Vector3(0f, 0.05f, 0f);
            RunFrames();
        }

        Assert.False(timeOut.IsActive, "the camera on its way");
        // The limit runs from the moment the rig is judged to be at rest, not from its last
        // movement, so 15.2 seconds are still too few and 15.7 are enough.
        RunSeconds(15.2f);
        Assert.False(timeOut.IsActive, "the camera has only just come to rest");
        RunSeconds(0.5f);
        Assert.True(timeOut.IsActive);

        // The crowd on the move again takes the camera along: the level is being played, and the window goes.
        rig.Transform.Position += new Vector3(0f, 0.5f, 0f);
        RunFrames(2);
        Assert.False(timeOut.IsActive, "the camera moving again");
        Assert.True(Drevik.Game.Level.Terrain.RuntimeCircleClipper.instance!.Enabled);
    }

    [Fact]
    public void A_crowd_kept_out_of_view_for_more_than_a_second_loses_the_level()
    {
        Boot();
        // Waits until there is a crowd to lose from view; only then does the later absence mean
        // anything.
        RunUntil(() => Drevik.Game.Level.LevelManager.instance is { goodGuys.Count: > 0 }, maxFrames: 120);
        Loop.ClickScreen();
        RunSeconds(0.5f);
        // With the crowd in view the counter stays at zero, so the next second is measured from
        // nothing.
        Assert.Equal((0f, GameState.game), (CrowdVisibilityManager.instance.timePassed, Loop.state));

        // The camera turned away from the whole crowd: a second is allowed, and no more.
        Camera.Main!.Transform.Position += new Vector3(0f, 500f, 0f);
        RunSeconds(0.9f);
        Assert.Equal(GameState.game, Loop.state);
        // Brings the total to 1.2 seconds out of view, past the one second allowed.
        RunSeconds(0.3f);

        Assert.Equal(GameState.gameover, Loop.state);
    }
}
