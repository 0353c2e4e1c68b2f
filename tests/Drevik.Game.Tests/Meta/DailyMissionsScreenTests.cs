/*
 * Follows the daily missions through the interface: the tab's lock and badge, the unlock
 * announcement, claiming with a video, the daily chest and the change of day. BootHome stores the
 * level and lets a second pass, after which the announcement is up if the feature is open. Tests
 * then complete missions through the manager and press the real buttons. The static properties
 * look up screens and managers afresh on each use, so a screen must be present in the frame before
 * its property is used.
 */
using Drevik.Game.Meta.Chests;
using Drevik.Game.Meta.DailyMissions;
using Drevik.Game.Meta.DailyMissions.Screens;

namespace Drevik.Game.Tests.Meta;

public sealed class DailyMissionsScreenTests : BootedGameTest
{
    private static DailyMissionsManager Manager => Get<DailyMissionsManager>();

    private static NavBarScreenZun Bar => Get<UIFrame>().GetScreen<NavBarScreenZun>()!;

    private static NavBarButton Tab => Bar.GetNavButton(NavBarState.DailyMissions)!;

    private static SceneObject Badge => Tab.Object.FindInChildren<DailyMissionsNavBarNotification>()!._notification;

    private static DailyMissionsScreen Screen => Get<UIFrame>().GetScreen<DailyMissionsScreen>()!;

    /// <summary>
    /// Level 3 meets the unlock level exactly and opens the tab; 2 is one short. At level 9 the
    /// disabled feature still keeps it locked, and a finished mission then raises no badge.
    /// </summary>
    [Theory]
    [InlineData(3, true, false, true)]
    [InlineData(2, true, true, false)]
    [InlineData(9, false, true, false)]
    public void The_tab_opens_at_its_level_and_its_badge_calls_only_when_the_feature_is_open(int level, bool enabled, bool locked, bool badge)
    {
        // The flag is spelled out because a C# bool prints as "True", which is not valid JSON.
        BootHome(level, $$"""{ "NewMetaSettings": { "EnableDailyMissions": {{(enabled ? "true" : "false")}}, "DailyMissionsUnlockLevel": 3 } }""");
        Assert.False(Badge.IsActive);

        // Progress equal to the target completes the mission in one call, and the badge is read
        // without running a frame.
        Manager.CurrentMissions[0].ProgressMission(Manager.CurrentMissions[0].TargetValue);
        Assert.Equal((locked, badge), (Tab.IsLocked, Badge.IsActive));
    }

    [Fact]
    public void The_announcement_leads_to_the_tab_and_a_double_claim_pays_each_mission_twice()
    {
        BootHome(3);
        var unlock = Get<UIFrame>().GetScreen<DailyMissionsUnlockScreen>()!;
        unlock._continueButton.Click();
        RunSeconds(1f);
        Assert.True(Get<UIFrame>().IsVisible<DailyMissionsScreen>());
        Assert.False(Get<UIFrame>().IsVisible<DailyMissionsUnlockScreen>());

        var missions = Manager.CurrentMissions;
        missions[0].ProgressMission(missions[0].TargetValue);
        missions[1].ProgressMission(missions[1].TargetValue);
        // Balances builds a new dictionary on each call, so this copy can be raised to the
        // expected result. Rewards in the same currency add up: 100 coins with missions of 20 and
        // 30 become 100 + 40 + 60 = 200.
        var expected = Balances();
        foreach (var mission in missions.Take(2))
            expected[mission.CurrencyUid] += 2 * mission.RewardAmount;
        // Leaves the tab and returns, so the screen is shown again with the two missions finished.
        Bar.GetNavButton(NavBarState.ZunMeta)!.button.Click();
        RunFrames(3);
        Tab.button.Click();
        RunSeconds(1f);
        Assert.True(Screen._claimRoot.IsActive);

        Screen._claimx2Button.Click();
        RunSeconds(RewardedVideoCard.Length + 1f);
        Assert.Equal(expected, Balances());
        // One press claims both finished missions and leaves the third alone, so nothing is left
        // for the badge to call for.
        Assert.Equal([true, true, false], missions.Select(mission => mission.Claimed));
        Assert.False(Badge.IsActive);
    }

    [Fact]
    public void In_the_original_flow_the_announcement_leads_to_the_tab_of_its_own_bar()
    {
        // Level 5 lies past the missions' unlock at 3 but short of the castle's at 9.
        BootHome(5, """
            {
              "GameGlobalsRemote": { "preserveOriginalGame": true },
              "NewMetaSettings": { "EnableDailyMissions": true, "DailyMissionsUnlockLevel": 3 },
              "CastleSettings": { "unlocksAfterLevel": 9 }
            }
            """);
        Get<UIFrame>().GetScreen<DailyMissionsUnlockScreen>()!._continueButton.Click();
        RunSeconds(1f);

        // This flow has a NavBarScreen, so the Bar property, which looks for NavBarScreenZun, does
        // not serve here.
        var bar = Get<UIFrame>().GetScreen<NavBarScreen>()!;
        Assert.True(bar.GetNavButton(NavBarState.DailyMissions)!.IsSelected);
        Assert.True(Get<UIFrame>().IsVisible<DailyMissionsScreen>());
        Assert.False(Get<UIFrame>().IsVisible<DailyMissionsUnlockScreen>());
        Assert.IsType<DailyMissionsState>(Get<GameFSM>().CurrentState);
    }

    [Fact]
    public void The_bar_opens_the_chest_once_all_are_claimed_and_the_chest_is_used_up_only_by_its_claim()
    {
        BootHome(3);
        Get<UIFrame>().GetScreen<DailyMissionsUnlockScreen>()!._continueButton.Click();
        RunSeconds(1f);
        var bar = Screen.Object.FindInChildren<DailyMissionProgressBar>()!;

        // Pressed before the missions are claimed, the bar must do nothing.
        bar.ClaimChest();
        Assert.False(Get<UIFrame>().IsVisible<OpenChestScreen>());
        foreach (var mission in Manager.CurrentMissions)
        {
            mission.ProgressMission(mission.TargetValue);
            Manager.ClaimRewards(mission, 1);
        }

        bar.ClaimChest();
        RunSeconds(0.5f);
        var chest = Get<UIFrame>().GetScreen<OpenChestScreen>()!;
        // Showing the chest does not use it up; only the claim button, usable once CanClaim turns
        // true, does.
        Assert.False(Manager.IsDailyChestClaimed);
        chest._openButton.Click();
        RunUntil(() => chest.CanClaim);
        chest._claimButton.Click();
        Assert.True(Manager.IsDailyChestClaimed);
        Assert.True(bar._checkMarkRoot.IsActive);
    }

    [Fact]
    public void An_open_tab_turns_to_a_new_day_within_a_second_of_midnight()
    {
        // Local kind puts this two seconds before midnight in the machine's own time zone. Booting
        // and closing the announcement take about 1.5 s, so the old day's missions can still be
        // read, and the 3 s after that cross midnight.
        WallClock.Now = new DateTimeOffset(new DateTime(2027, 3, 1, 23, 59, 58, DateTimeKind.Local));
        BootHome(3);
        Get<UIFrame>().GetScreen<DailyMissionsUnlockScreen>()!._continueButton.Click();
        RunSeconds(0.5f);
        var before = Screen.Cells.Select(cell => cell.Mission).ToList();

        RunSeconds(3f);
        Assert.DoesNotContain(Screen.Cells[0].Mission, before);
        Assert.Equal(Manager.CurrentMissions, Screen.Cells.Select(cell => cell.Mission));
        // Only hours and minutes are matched, as the exact second depends on the frames run.
        Assert.StartsWith("23:59:", Screen._refreshTimerLabel.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_far_right_tab_rises_chosen_within_the_screen()
    {
        BootHome(3);
        Get<UIFrame>().Close<DailyMissionsUnlockScreen>();
        Bar.Open<DailyMissionsScreen>();
        RunSeconds(1f);

        var raised = Tab.Object.FindInChildren<Drevik.Foundation.Ui.Widgets.StaysOnScreen>()!.Rect.WorldRect;
        // Allows half a unit of rounding at the right edge, the side this tab could run over when
        // it rises.
        Assert.True(raised.Right <= Display.Area.Right + 0.5f, $"{raised} runs past {Display.Area}");
        Assert.True(raised.X >= Display.Area.X);
    }

    private void BootHome(int level, string overlay = "{}")
    {
        Boot(overlay, () =>
        {
            Preferences.SetInt("level", level);
            Preferences.SetInt("new_castle_unlocked", 1);
        });
        RunSeconds(1f);
    }

    private static Dictionary<string, int> Balances() => new()
    {
        [CurrencyData.Coin] = Player.GetCurrencyValue(Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Coin)),
        [CurrencyData.Gem] = Player.GetCurrencyValue(Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Gem)),
    };
}
