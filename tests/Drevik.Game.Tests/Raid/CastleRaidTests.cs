/*
 * Plays the castle raid through its real screens and checks the balances it leaves behind. Each
 * test boots with settings given as JSON and a level preference. The first runs the whole path:
 * unlock screen, castle, matchmaking, automatic raid, completion screen, payout and leaderboard.
 * The second covers the raid button's minimum of units, and the third opens the completion screen
 * directly to test its multiplier bar. Clicks take effect over frames, so the tests wait for a
 * screen or run frames before asserting.
 */
using Drevik.Game.Castle.Home;
using Drevik.Game.Castle.Raid;
using Drevik.Game.Castle.Raid.Castle;
using Drevik.Game.Castle.Raid.Screens;
using Drevik.Game.Castle.Screens;
using Drevik.Game.Meta.Leagues;
using Drevik.Game.Meta.Trophies;

namespace Drevik.Game.Tests.Raid;

/// <summary>The original flow's raid on a rival castle, from the start button to the payout.</summary>
public sealed class CastleRaidTests : BootedGameTest
{
    private const string AutoRaid = """
        { "GameGlobalsRemote": { "preserveOriginalGame": true }, "NewMetaSettings": { "AutoRaidEnabled": true },
          "SdkSettings": { "VideosAvailable": false } }
        """;

    private static UIFrame Frame => Get<UIFrame>();

    /// <summary>
    /// The first row starts with more units than the capacity of 60, the second with fewer. The
    /// third repeats the second at level 8, past the level 7 at which the leagues take over the
    /// leaderboard.
    /// </summary>
    [Theory]
    [InlineData(200, 60, 5)]
    [InlineData(40, 60, 5)]
    [InlineData(40, 60, 8)]
    public void The_automatic_raid_takes_the_wall_first_and_the_hall_last_and_the_payout_keeps_the_castle_within_its_room(
        int units, int capacity, int level)
    {
        Boot(AutoRaid, () =>
        {
            Preferences.SetInt("level", level);
            // The castle unlock announcement is the one left unseen, and the wait below depends on
            // it appearing.
            SeeAnnouncementsBut(CastleUnlockScreen.CastleUnlockedPrefKey);
        });
        RunUntil(() => Frame.IsVisible<CastleUnlockScreen>());
        RunSeconds(0.6f);
        Frame.GetScreen<CastleUnlockScreen>()!.continueButton.Click();
        RunUntil(() => Get<CastleManager>().IsOpen);
        // One upgrade of each building yields the capacity of 60 that the rows expect, which is
        // asserted before the raid.
        foreach (var building in Get<BuildingConfigData>().Buildings)
            Player.UpgradeBuilding(building);
        Player.ChangeCurrency(Currencies.Unit, units, TransactionInfo.Cheat);
        Assert.Equal(capacity, UnitCapacity.Of(Get<BuildingConfigData>(), Player));
        // Read before the raid, because the payout is checked as this balance plus the stolen
        // amount.
        int coins = Player.GetCurrencyValue(Currencies.Coin);

        Frame.GetScreen<CastleHudScreen>()!.raidButton.Click();
        var raid = Get<RaidManager>();
        RunUntil(() => raid.IsOpen && !Frame.IsVisible<MatchMakingScreen>());
        var fallen = new List<BuildingType>();
        // Subscribed before the start button is pressed, so that the first building to fall is in
        // the list; the order of the list is what the test checks.
        Get<RaidBuildingManager>().OnBuildingDestroyed += building => fallen.Add(building.Type);
        var hud = Frame.GetScreen<RaidHudScreen>()!;
        Assert.True(hud.startButton.Object.ActiveSelf);
        Assert.False(hud.instructionGroup.ActiveSelf);
        hud.startButton.Click();
        RunUntil(() => Frame.IsVisible<RaidCompleteScreen>(), maxFrames: 60 * 60);

        var info = Get<RaidInfo>();
        // One unit takes one point of health, so this sum is the most the raid can spend: with
        // fewer units, all of them go, otherwise just as many as the castle has health.
        int health = Get<RaidBuildingManager>().GetAllBuildings().Sum(building => (int)building.MaxHp);
        int spent = info.SpentUnit, stolen = info.StolenAmount;
        Assert.Equal(Math.Min(units, health), spent);
        Assert.Equal(BuildingType.DefenseWall, fallen[0]);
        // Too small an army may never reach the town hall, so its place at the end is checked when
        // the units cover the castle's whole health.
        if (units >= health)
            Assert.Equal(BuildingType.Townhall, fallen[^1]);

        // The display's trophy bar marks each row of the progression once, and has filled with the share of the castle down.
        var bar = hud.Object.FindInChildren<TrophyProgressController>(includeInactive: true)!;
        Assert.Equal(Get<LeagueConfigData>().TrophyProgression.Count, bar.itemContainer.Object.Children.Count(marker => marker.ActiveSelf));
        Assert.Equal(fallen.Count / (float)Get<BuildingConfigData>().Buildings.Count, bar.progressBar.Value, 0.001f);

        Frame.GetScreen<RaidCompleteScreen>()!.continueButton.Click();
        RunFrames();
        // Unspent units come back, but no more than the capacity holds: had 200 units spent 100,
        // the 100 left would be cut to 60.
        Assert.Equal(Math.Min(capacity, units - spent), Player.GetCurrencyValue(Currencies.Unit));
        Assert.Equal(coins + stolen, Player.GetCurrencyValue(Currencies.Coin));

        // Once the leagues are open, the raid's trophies climb the league against bots.
        bool leagues = level >= 7;
        Assert.Equal((leagues, !leagues), (Frame.IsVisible<LeaguesRaidLeaderboardScreen>(), Frame.IsVisible<RaidLeaderboardScreen>()));
    }

    [Fact]
    public void The_raid_button_stays_grey_while_the_knights_are_too_few_and_a_press_then_says_what_is_missing()
    {
        Boot(AutoRaid, () =>
        {
            Preferences.SetInt("level", 5);
            SeeAnnouncementsBut(CastleUnlockScreen.CastleUnlockedPrefKey);
        });
        RunUntil(() => Frame.IsVisible<CastleUnlockScreen>());
        RunSeconds(0.6f);
        Frame.GetScreen<CastleUnlockScreen>()!.continueButton.Click();
        RunUntil(() => Get<CastleManager>().IsOpen);
        Player.UpgradeBuilding(Get<BuildingConfigData>().GetBuildingByType(BuildingType.Townhall)!);
        var hud = Frame.GetScreen<CastleHudScreen>()!;
        int needed = Get<RaidConfigData>().MinUnitForRaid;
        // The call takes a change, not a new balance, so the current balance is subtracted to land
        // exactly one unit short of the minimum.
        Player.ChangeCurrency(Currencies.Unit, needed - 1 - Player.GetCurrencyValue(Currencies.Unit), TransactionInfo.Cheat);
        RunFrames();
        Assert.True(hud.raidButtonLook!.Greyed);

        hud.raidButton.Click();
        RunUntil(() => Frame.IsOpen<NotEnoughCurrencyScreen>());
        Frame.Close<NotEnoughCurrencyScreen>();

        // This single unit reaches the minimum exactly, which shows that the limit itself is
        // enough to raid.
        Player.ChangeCurrency(Currencies.Unit, 1, TransactionInfo.Cheat);
        RunFrames();
        Assert.False(hud.raidButtonLook.Greyed);
    }

    [Fact]
    public void The_needle_totals_the_multiplier_under_it_and_a_refused_video_goes_on_with_the_loot_as_it_was()
    {
        Boot("""{ "GameGlobalsRemote": { "preserveOriginalGame": true } }""", () => Preferences.SetInt("level", 5));
        // The loot is set by hand in place of a raid. As an odd number, 41 makes the rounding of
        // the 1.5 multiplier visible.
        Get<RaidInfo>().SetStolenCurrency(41);
        Frame.Open<RaidCompleteScreen>();
        RunSeconds(2f);
        var screen = Frame.GetScreen<RaidCompleteScreen>()!;
        var bar = screen.rvMultiplier;
        Assert.False(screen.continueButton.Object.ActiveSelf);

        // The needle is first read over the middle value, 41 * 3 = 123. Half a second later it is
        // over 1.5, and 61.5 is shown as 62.
        bar.Show(() => 41, [1.5f, 2f, 3f, 2f, 1.5f]);
        RunFrames();
        Assert.Equal("+123", bar.totalBonusText.Text);
        RunSeconds(0.5f);
        Assert.Equal("+62", bar.totalBonusText.Text);

        // Without a video to watch, the tap is a refusal: the raid goes on to its payout with the loot unchanged.
        int continued = 0;
        screen.OnContinue += () => continued++;
        // Videos are switched off just before the tap, after the screen has opened with them
        // available, so that the tap itself meets the refusal.
        Tessaline.GetItemOrDefault<SdkSettings>().VideosAvailable = false;
        bar.rvButton.Click();
        RunFrames();
        Assert.Equal((1, 41f, 0), (continued, Get<RaidInfo>().StolenCurrency, Get<RaidInfo>().RvStolenCurrency));
    }
}
