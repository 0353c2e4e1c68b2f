/*
 * Tests the castle between levels: whether it is raided while the player is away, how the player
 * may strike back, what its display shows, and how knights left from a level join it. OpenCastle
 * boots the game with a settings overlay that selects the flow and gets past the unlock screen,
 * RaiseAll builds everything, and Skip moves the clock. Raids depend on chance, so the tests that
 * need one repeat visits up to a limit and repair the castle before each try. The last tests cover
 * the command queue that plays the home screen's steps one after another.
 */
using Drevik.Game.Castle.Commands;
using Drevik.Game.Castle.Home;
using Drevik.Game.Castle.Raid;
using Drevik.Game.Castle.Screens;

namespace Drevik.Game.Tests.Castle;

/// <summary>The original flow's castle: raids on it while away, the answer to them, its display and the knights who come home.</summary>
public sealed class CastleRaidedTests : BootedGameTest
{
    private const string Original = """{ "GameGlobalsRemote": { "preserveOriginalGame": true } }""";
    /// <summary>
    /// With videos off, the free raid back is not on offer and the player's own knights decide what
    /// is.
    /// </summary>
    private const string NoVideos = """{ "GameGlobalsRemote": { "preserveOriginalGame": true }, "SdkSettings": { "VideosAvailable": false } }""";

    /// <summary>
    /// Looked up on each use, because the container behind it is only there once a test has booted
    /// the game.
    /// </summary>
    private static CastleManager Castle => Get<CastleManager>();

    private static BuildingConfigData Catalogue => Get<BuildingConfigData>();

    private static UIFrame Frame => Get<UIFrame>();

    [Fact]
    public void A_castle_is_raided_only_when_everything_stands_and_the_interval_has_passed_and_loses_the_wall_and_more()
    {
        OpenCastle(Original);
        var config = Get<RaidedConfigData>();
        var wall = Building(BuildingType.DefenseWall);
        // Every building has to stand at level 1 or above before the castle can be raided at all.
        RaiseAll(1);

        // The first look starts the clock.
        Assert.False(Castle.TryGetRaided());
        // Half an hour short of the interval, so time is the only thing that holds the raid back.
        Skip(config.Interval - 0.5f);
        Assert.False(Castle.TryGetRaided());

        // A building that is down keeps raiders away, however long it stays down.
        Get<CastleBuildingManager>().SetBuildingDown(Building(BuildingType.GemMine));
        Skip(100f);
        Assert.False(Castle.TryGetRaided());
        // Repaired again, or the loop below would never see a raid.
        Player.ChangeNormalizedHp(Building(BuildingType.GemMine), 1f);

        var counts = new HashSet<int>();
        // Each try may pass without a raid, so the loop runs until one, two, three and four fallen
        // buildings have all been seen, or 40 tries are used up.
        for (int raid = 0; raid < 40 && counts.Count < 4; raid++)
        {
            Skip(config.Interval + 1f);
            if (!Castle.TryGetRaided())
                continue;

            var down = Catalogue.Buildings.Where(building => Player.GetBuilding(building)!.NormalizedHp < 1f).ToList();
            counts.Add(down.Count);
            Assert.Contains(wall, down);
            // Each fallen building costs the same, priced by the wall's maximum health at level 1.
            // The price is cut to a whole number before it is multiplied by the count, and doing
            // it the other way round could give a different sum.
            int perBuilding = (int)(Get<RaidConfigData>().UnitToCoin * wall.GetMaxHp(1));
            Assert.Equal(perBuilding * down.Count, Get<RaidedInfo>().StolenCurrency);
            Assert.NotNull(Get<RaidedInfo>().OpponentProfileInfo);
            // A castle with anything down is not raided, so all damage is repaired before the next
            // try.
            foreach (var building in down)
                Player.ChangeNormalizedHp(building, 1f);
        }

        Assert.Equal([1, 2, 3, 4], counts.Order());
    }

    [Fact]
    public void The_new_flows_castle_whose_chance_is_nil_is_never_raided()
    {
        OpenCastle("{}");
        RaiseAll(1);
        Assert.Equal(0f, Get<RaidedConfigData>().Chance);
        // Twenty absences of 48 hours with everything standing leave the chance as the only reason
        // for no raid.
        for (int day = 0; day < 20; day++)
        {
            Skip(48f);
            Assert.False(Castle.TryGetRaided());
        }
    }

    [Fact]
    public void A_building_broken_while_the_castle_is_shown_looks_broken_at_once()
    {
        OpenCastle(Original);
        RaiseAll(1);
        var wall = Building(BuildingType.DefenseWall);
        var view = Get<CastleBuildingManager>().GetBuildingController(wall)!.Object.Find<Game.Castle.Views.BuildingViewController>()!;
        // Establishes the healthy look first, so the change below is due to the damage.
        Assert.True(view.fullHealthVisual.ActiveSelf);

        Player.ChangeNormalizedHp(wall, 0f);
        RunFrames();
        Assert.Equal((false, true), (view.fullHealthVisual.ActiveSelf, view.downVisual!.ActiveSelf));
    }

    /// <summary>
    /// Videos offer the free raid back even with no knights. Without them ten knights are enough to
    /// raid with, and nine leave only the way on.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "rvRaidButton")]
    [InlineData(false, 10, "raidBackButton")]
    [InlineData(false, 9, "continueButton")]
    public void The_raided_screen_offers_one_way_on(bool videos, int units, string shown)
    {
        OpenCastle(videos ? Original : NoVideos);
        Player.ChangeCurrency(Currencies.Unit, units, TransactionInfo.Cheat);
        var screen = OpenRaided();

        var buttons = new Dictionary<string, Button>
        {
            ["rvRaidButton"] = screen.rvRaidButton,
            ["raidBackButton"] = screen.raidBackButton,
            ["continueButton"] = screen.continueButton,
        };
        // Comparing the whole list of active buttons shows that the expected one is visible and
        // that no other is.
        Assert.Equal([shown], buttons.Where(pair => pair.Value.Object.ActiveSelf).Select(pair => pair.Key));
    }

    [Fact]
    public void A_raid_back_starts_one_raid_against_the_raider_however_often_the_news_was_dismissed()
    {
        OpenCastle(NoVideos);
        Player.ChangeCurrency(Currencies.Unit, 20, TransactionInfo.Cheat);
        RaiseAll(1);
        int raids = 0;
        // The signal is counted because the final state would look the same if the raid had been
        // opened twice.
        Get<SignalHub>().Get<OpenRaidSignal>().AddListener(this, () => raids++);

        // The news is dismissed once and opened again on a later visit; the first showing must not
        // leave behind an answer that fires along with the second.
        RaidedOnOpening().closeButton.Click();
        RunSeconds(0.5f);
        var screen = RaidedOnOpening();
        // Read before the click, so the opponent of the new raid can be compared with the one who
        // raided.
        var raider = Get<RaidedInfo>().OpponentProfileInfo;
        screen.raidBackButton.Click();
        RunSeconds(0.5f);

        Assert.Equal(1, raids);
        Assert.Equal(raider, Get<RaidInfo>().OpponentProfileInfo);
        Assert.IsType<RaidState>(Get<GameFSM>().CurrentState);
        Get<SignalHub>().RemoveAllListeners(this);
    }

    /// <summary>
    /// The gift only fills up to the capacity of 60: a player with none gets 60, and one who
    /// already has 75 keeps all 75.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(75, 75)]
    public void A_free_raid_back_fills_the_castle_to_its_capacity_and_takes_nothing_from_a_player_past_it(int units, int after)
    {
        OpenCastle(Original);
        RaiseAll(1);
        Player.ChangeCurrency(Currencies.Unit, units, TransactionInfo.Cheat);
        Assert.Equal(60, UnitCapacity.Of(Catalogue, Player));

        RaidedOnOpening().rvRaidButton.Click();
        // The wait covers the video and the change to the raid.
        RunSeconds(6f);

        Assert.Equal(after, Player.GetCurrencyValue(Currencies.Unit));
        Assert.IsType<RaidState>(Get<GameFSM>().CurrentState);
    }

    /// <summary>
    /// Ten knights are the least a raid takes, so nine open the notice about missing currency
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void The_display_raids_only_with_the_knights_for_it_and_says_what_a_raid_needs(int units, bool raids)
    {
        OpenCastle(Original);
        RaiseAll(1);
        Player.ChangeCurrency(Currencies.Unit, units, TransactionInfo.Cheat);
        RunFrames();
        var hud = Frame.GetScreen<CastleHudScreen>()!;
        Assert.Equal($"{units}/60", hud.unitsCurrencyInfo.CurrencyText.Text);
        // The button's text names the ten it needs only while the player is short of them.
        Assert.Equal(raids, !hud.raidButtonText.Text.Contains("10", StringComparison.Ordinal));

        hud.raidButton.Click();
        RunSeconds(0.5f);
        Assert.Equal(raids, Get<GameFSM>().CurrentState is RaidState);
        Assert.Equal(!raids, Frame.IsVisible<NotEnoughCurrencyScreen>());
    }

    /// <summary>
    /// OpenCastle sets the player at level 5, so an unlock at 5 is just reached and one at 13 is
    /// not.
    /// </summary>
    [Theory]
    [InlineData(13, false)]
    [InlineData(5, true)]
    public void The_castle_display_shows_the_season_pass_once_it_is_reached(int unlockLevel, bool shown)
    {
        // The doubled dollar sign makes only doubled braces insert a value, so the single braces
        // of the JSON stand as they are.
        OpenCastle($$"""{ "GameGlobalsRemote": { "preserveOriginalGame": true }, "NewMetaSettings": { "SeasonPassUnlockLevel": {{unlockLevel}} } }""");

        Assert.Equal(shown, Frame.GetScreen<CastleHudScreen>()!.SeasonPassWidget.Object.ActiveSelf);
    }

    /// <summary>
    /// The capacity is 60. With 50 in the castle, 10 of the 30 knights fit and the other 20 do not
    /// join, but the overflow count still rises by all 30.
    /// </summary>
    [Theory]
    [InlineData(30, 20, 30)]
    [InlineData(30, 50, 10)]
    [InlineData(30, 70, 0)]
    public void Knights_home_from_a_level_join_the_castle_up_to_its_capacity_and_all_count_as_come_home(int remaining, int units, int added)
    {
        OpenCastle(Original);
        RaiseAll(1);
        Player.ChangeCurrency(Currencies.Unit, units, TransactionInfo.Cheat);
        int overflow = Player.UnitOverflowCount;
        // Set before the screen opens, since this is the number it brings home; it must be back at
        // zero afterwards so the same knights are not brought in twice.
        Get<GameInfo>().RemainingUnitCount = remaining;

        Frame.Open<UnitOverflowScreen>();
        RunSeconds(3f);

        Assert.Equal(units + added, Player.GetCurrencyValue(Currencies.Unit));
        Assert.Equal(overflow + remaining, Player.UnitOverflowCount);
        Assert.Equal(0, Get<GameInfo>().RemainingUnitCount);
        Assert.False(Frame.IsVisible<UnitOverflowScreen>());
    }

    [Fact]
    public void Knights_home_from_a_level_wait_for_a_dialog_in_front_to_close()
    {
        OpenCastle(Original);
        RaiseAll(1);
        Get<GameInfo>().RemainingUnitCount = 12;
        int units = Player.GetCurrencyValue(Currencies.Unit);

        Frame.Open<UnitOverflowScreen>();
        Frame.Open<Game.Meta.LuckyWheel.LuckyWheelUnlockPopup>();
        RunSeconds(3f);
        Assert.True(Frame.GetScreen<UnitOverflowScreen>()!.Waiting);
        // After three seconds, enough for the whole arrival in the test before, nothing has been
        // added while the popup is in front.
        Assert.Equal(units, Player.GetCurrencyValue(Currencies.Unit));

        Frame.Close<Game.Meta.LuckyWheel.LuckyWheelUnlockPopup>();
        RunSeconds(3f);
        Assert.Equal(units + 12, Player.GetCurrencyValue(Currencies.Unit));
        Assert.False(Frame.IsVisible<UnitOverflowScreen>());
    }

    [Fact]
    public void Knights_still_waiting_when_the_play_tab_is_left_for_a_level_are_banked_at_once()
    {
        Boot(Original, () =>
        {
            Preferences.SetInt("level", 16);
            SeeAnnouncementsBut();
        });
        RunUntil(() => Get<GameFSM>().CurrentState is Game.Core.Flow.States.MenuOriginalGameTabState);
        RaiseAll(1);
        Get<GameInfo>().RemainingUnitCount = 12;
        int units = Player.GetCurrencyValue(Currencies.Unit);

        // An announcement holds the knights back, and the player goes on to the level, where the bar they fly to is gone.
        Frame.Open<UnitOverflowScreen>();
        Frame.Open<Game.Tokens.Artifacts.Screens.ArtifactsUnlockPopup>();
        RunSeconds(1f);
        Assert.True(Frame.GetScreen<UnitOverflowScreen>()!.Waiting);
        // The state changes while the popup is still open, so the knights are waiting when the
        // play tab goes away; closing the popup afterwards must not bank them a second time.
        Get<GameFSM>().ChangeState<GamePlayState>();
        Frame.Close<Game.Tokens.Artifacts.Screens.ArtifactsUnlockPopup>();
        RunSeconds(3f);

        Assert.Equal(units + 12, Player.GetCurrencyValue(Currencies.Unit));
        Assert.Equal(0, Get<GameInfo>().RemainingUnitCount);
        Assert.False(Frame.IsVisible<UnitOverflowScreen>());
    }

    [Fact]
    public void The_home_queue_plays_its_steps_in_turn_keeps_those_that_wait_and_stops_when_cancelled()
    {
        OpenCastle("{}");
        var played = new List<string>();
        var queue = new CommandQueue(ProjectContext.Instance.GetDiContainer());
        // The steps differ in two flags. One that cannot execute is dropped if it may be removed
        // and stays in the queue if it may not, so of these only "waits" is left at the end.
        queue.AddCommand(new Step("first", played, canExecute: true, canBeRemoved: true));
        queue.AddCommand(new Step("waits", played, canExecute: false, canBeRemoved: false));
        queue.AddCommand(new Step("skipped", played, canExecute: false, canBeRemoved: true));
        queue.AddCommand(new ShowStarsAddedCommand(3));
        Get<GameInfo>().StarsEarned = 3;

        var run = queue.ExecuteCommands(CancellationToken.None);
        // The stars step is still under way after 1.2 seconds and done by 1.7, which sets the
        // timing for the cancelled run below.
        RunSeconds(1.2f);
        Assert.False(run.IsCompleted);
        RunSeconds(0.5f);
        Assert.True(run.IsCompleted);
        Assert.Equal(["first"], played);
        Assert.Equal(0, Get<GameInfo>().StarsEarned);
        // What remains is the step that can neither execute nor be removed.
        Assert.Equal(1, queue.Count);

        // Cancelled during its second wait, the stars step still ends its wait, then stops and clears the count.
        using var cancel = new CancellationTokenSource();
        queue.AddCommand(new ShowStarsAddedCommand(3));
        Get<GameInfo>().StarsEarned = 3;
        run = queue.ExecuteCommands(cancel.Token);
        RunSeconds(0.7f);
        cancel.Cancel();
        // The run is over 1.2 seconds after its start, sooner than the full one, so the
        // cancellation did cut it short.
        RunSeconds(0.5f);
        Assert.True(run.IsCompleted);
        Assert.Equal(0, Get<GameInfo>().StarsEarned);
        Assert.Equal(1, queue.Count);
    }

    /// <summary>
    /// A step that finishes at once and writes its name into the shared list, so the list shows
    /// which steps ran and in what order.
    /// </summary>
    private sealed class Step(string name, List<string> played, bool canExecute, bool canBeRemoved) : Command
    {
        public override bool CanBeRemoved => canBeRemoved;

        public override bool CanExecute => canExecute;

        public override Task Execute(CancellationToken cancellation)
        {
            played.Add(name);
            return Task.CompletedTask;
        }
    }

    private static BuildingData Building(BuildingType type) => Catalogue.GetBuildingByType(type)!;

    private static void RaiseAll(int level)
    {
        foreach (var building in Catalogue.Buildings)
        {
            // Upgrades one level at a time until the target is met; a building already there or
            // higher is left alone.
            while (Player.GetBuildingLevel(building) < level)
                Player.UpgradeBuilding(building);
        }
    }

    /// <summary>Moves the player's clock on.</summary>
    private void Skip(float hours) => WallClock.Advance(TimeSpan.FromHours(hours));

    /// <summary>Comes back to the castle, a repaired one, until it was raided meanwhile.</summary>
    private CastleRaidedScreen RaidedOnOpening()
    {
        // Closing and repairing come before the clock moves, so the castle is whole and the
        // interval has passed when Open looks for a raid. Since a raid is a matter of chance, up
        // to 30 visits are made.
        for (int visit = 0; visit < 30; visit++)
        {
            Castle.Close();
            foreach (var building in Catalogue.Buildings)
                Player.ChangeNormalizedHp(building, 1f);
            Skip(Get<RaidedConfigData>().Interval + 1f);
            Castle.Open();
            RunSeconds(0.6f);
            if (Frame.IsVisible<CastleRaidedScreen>())
                return Frame.GetScreen<CastleRaidedScreen>()!;
        }

        // Fails with a clear message instead of handing a null screen to the test.
        throw new InvalidOperationException("The castle was never raided.");
    }

    private CastleRaidedScreen OpenRaided()
    {
        // Opening the castle may already have brought the screen up, so it is closed first and the
        // test sees one opened with the current units and settings.
        if (Frame.IsVisible<CastleRaidedScreen>())
            Frame.Close<CastleRaidedScreen>();
        RunSeconds(0.5f);
        Frame.Open<CastleRaidedScreen>();
        RunSeconds(0.5f);
        return Frame.GetScreen<CastleRaidedScreen>()!;
    }

    private void OpenCastle(string overlay)
    {
        Boot(overlay, () => Preferences.SetInt("level", 5));
        // The && binds tighter than the ||, so the manager is asked whether it is open only once
        // the container has it.
        RunUntil(() => Frame.IsVisible<CastleUnlockScreen>() || ProjectContext.Instance.GetDiContainer().Has<CastleManager>() && Castle.IsOpen);
        if (Frame.IsVisible<CastleUnlockScreen>())
        {
            // Gives the unlock screen time to come in before its button is clicked.
            RunSeconds(0.6f);
            Frame.GetScreen<CastleUnlockScreen>()!.continueButton.Click();
            RunUntil(() => Castle.IsOpen);
        }

        RunFrames();
    }
}
