/*
 * Plays the daily missions through a booted game: how goals and rewards are rounded, which events
 * move a mission, how the day is stored and renewed, and how claims, replacements and the chest
 * behave. Tests that need a known goal build a definition and pass it to Track, which makes a
 * mission listening on the game's SignalHub; tests of the stored day work on the missions the
 * manager drew. A second Boot plays the part of a restart, and the lookups at the top then have to
 * be made afresh. Describe turns the day into text, so that two days can be compared.
 */
using Drevik.Game.Battle.Units;
using Drevik.Game.Core.Sdk;
using Drevik.Game.Debug.Options;
using Drevik.Game.Meta.DailyMissions;

namespace Drevik.Game.Tests.Meta;

public sealed class DailyMissionsTests : BootedGameTest
{
    private static DailyMissionsManager Manager => Get<DailyMissionsManager>();

    private static CurrencyData Coin => Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Coin);

    private static CurrencyData Gem => Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Gem);

    /// <summary>
    /// The value is divided by the step, rounded to a whole number and multiplied back. 25 over 10
    /// is 2.5 and goes down to 2, giving 20, while 3.5 goes up to 4, giving 40. A step of zero or
    /// less leaves the value as it is.
    /// </summary>
    [Theory]
    [InlineData(12, 5, 10)]
    [InlineData(13, 5, 15)]
    [InlineData(25, 10, 20)]
    [InlineData(35, 10, 40)]
    [InlineData(7, 0, 7)]
    [InlineData(7, -3, 7)]
    public void Amounts_round_to_the_nearest_step_with_halves_to_even(int value, int step, int rounded) =>
        Assert.Equal(rounded, MathExtensions.Round(value, step));

    [Fact]
    public void A_goal_takes_its_place_in_the_range_before_it_is_rounded()
    {
        // Placing comes first, rounding second: 0.6 of the way from 10 to 30 is 22, which rounds
        // to 20, and 0.65 is 23, which rounds to 25. GetAmount works without a currency, so it can
        // stay null here.
        var reward = new RewardDefinition { Currency = null!, Range = new(10, 30), RewardRounding = 5 };
        Assert.Equal((20, 25, 10, 30), (reward.GetAmount(0.6f), reward.GetAmount(0.65f), reward.GetAmount(0f), reward.GetAmount(1f)));
        // For a position below zero no exact amount is promised, but it must stay within the
        // range.
        Assert.InRange(reward.GetAmount(-1f), 10, 30);
    }

    [Fact]
    public void Each_kind_counts_only_its_own_events_and_stops_at_its_goal()
    {
        Boot();
        var hub = Get<SignalHub>();
        // A range whose two ends are equal pins the goal, so the totals below don't depend on a
        // draw.
        var coins = Track(new CollectCurrencyMissionDefinition { RewardDefinition = Reward(), CurrencyData = Coin, TargetRange = new(100, 100) });
        var attack = Track(new UpgradeUnitStatMissionDefinition { RewardDefinition = Reward(), statType = StatType.Attack, TargetRange = new(5, 5) });
        var anyStat = Track(new UpgradeUnitStatMissionDefinition { RewardDefinition = Reward(), statType = StatType.Any, TargetRange = new(5, 5) });
        var buildings = Track(new UpgradeBuildingMissionDefinition { RewardDefinition = Reward(), TargetRange = new(5, 5) });
        int steps = 0;
        // The signal comes with progress and not just at completion: the expected count is 2, once
        // for reaching 90 and once for reaching 100.
        hub.Get<MissionCompletedSignal>().AddListener(this, mission => steps += mission == coins ? 1 : 0);

        // The first gain brings the mission to 90. The spending and the gems leave it there, the
        // gain of 30 stops at the goal of 100 rather than 120, and the last 50 neither adds to it
        // nor raises the signal.
        Player.ChangeCurrency(Coin, 90, TransactionInfo.Cheat);
        Player.ChangeCurrency(Coin, -40, TransactionInfo.Cheat);
        Player.ChangeCurrency(Gem, 5, TransactionInfo.Cheat);
        Player.ChangeCurrency(Coin, 30, TransactionInfo.Cheat);
        Player.ChangeCurrency(Coin, 50, TransactionInfo.Cheat);
        // The attack mission ends at 2, so raid_attack must not pass for attack, while
        // StatType.Any takes the four upgrades together.
        foreach (var stat in new[] { "attack", "defense", "raid_attack", "attack" })
            hub.Get<UnitStatUpgraded>().Dispatch(stat);
        // The building is null and still counts as one step, so the mission can't depend on which
        // building was upgraded.
        hub.Get<BuildingUpgradeSignal>().Dispatch(null!);

        Assert.Equal((100, true, 2), (coins.CurrentValue, coins.Completed, steps));
        Assert.Equal((2, 4, 1), (attack.CurrentValue, anyStat.CurrentValue, buildings.CurrentValue));
        // StatType.Any adds nothing after the last underscore, so that name ends in one.
        Assert.Equal(
            ["collect_coin", "upgrade_unit_stats_attack", "upgrade_unit_stats_", "upgrade_buildings"],
            new Mission[] { coins, attack, anyStat, buildings }.Select(mission => mission.ToString()));
    }

    [Fact]
    public void Level_missions_count_the_levels_their_filters_allow()
    {
        var any = Create(new CompleteLevelsMissionDefinition { RewardDefinition = Reward() });
        // With a filter set, a null level can't show that it is a boss or snow level and is
        // refused; without filters the same null counts.
        var boss = (CompleteLevelMission)Create(new CompleteLevelsMissionDefinition { RewardDefinition = Reward(), OnlyBossLevels = true, OnlySnowLevels = true });

        Assert.True(((CompleteLevelMission)any).Counts(null));
        Assert.False(boss.Counts(null));
        Assert.Equal(("complete_levels", "complete_levels_boss_snow"), (any.ToString(), boss.ToString()));
        Assert.Equal("kill_units", Create(new KillUnitsMissionDefinition { RewardDefinition = Reward() }).ToString());
    }

    [Fact]
    public void The_same_day_brings_back_the_missions_as_they_were_and_every_step_is_kept_without_a_save()
    {
        Boot();
        var before = Describe();
        var first = Manager.CurrentMissions[0];
        first.ProgressMission(1);
        RunFrames(2);
        Manager.ClaimRewards(Manager.CurrentMissions[1], 1);
        RunFrames(2);

        // A step in the very moment the game closes is stored with its last commit.
        Manager.CurrentMissions[2].ProgressMission(1);
        // The clock must stay within the same day here, or the second Boot would draw new
        // missions.
        WallClock.Advance(TimeSpan.FromHours(1));
        Boot();

        // Describe leaves out progress and claims, so this proves the same missions came back and
        // the next check proves their state did.
        Assert.Equal(before, Describe());
        Assert.Equal((1, true, 1), (Manager.CurrentMissions[0].CurrentValue, Manager.CurrentMissions[1].Claimed, Manager.CurrentMissions[2].CurrentValue));
        Assert.All(Manager.CurrentMissions, mission => Assert.NotNull(mission.MissionIcon));
    }

    [Fact]
    public void Steps_in_a_row_are_stored_together_a_little_later_or_at_once_when_the_game_loses_focus()
    {
        Boot();
        // Reads the stored text itself, because the missions in memory change before anything is
        // written.
        string Stored() => Preferences.GetString(DailyMissionsManager.DAILY_MISSIONS);
        // The largest goal leaves the most room for steps. The loop stops two short of it and one
        // more step follows later, so the mission never completes: with a goal of 3 it takes one
        // step in the loop and ends at 2.
        var (mission, before) = (Manager.CurrentMissions.MaxBy(mission => mission.TargetValue)!, Stored());
        Assert.InRange(mission.TargetValue, 3, int.MaxValue);

        // A battle's kills: a step in each of many frames, stored once for the lot.
        for (int i = 0; i < Math.Min(20, mission.TargetValue - 2); i++)
        {
            mission.ProgressMission(1);
            RunFrames();
        }

        // Nothing has been written during the run of steps; the write comes once the wait below
        // has passed.
        Assert.Equal(before, Stored());
        RunSeconds(3.5f);
        var stored = Stored();
        Assert.NotEqual(before, stored);

        mission.ProgressMission(1);
        RunFrames();
        Assert.Equal(stored, Stored());
        // The step just made is still waiting for its delayed write, and losing focus must bring
        // that write forward.
        Runtime.SetFocus(false);
        RunFrames();
        Runtime.SetFocus(true);
        Assert.NotEqual(stored, Stored());
    }

    [Fact]
    public void A_new_day_brings_new_missions_and_a_closed_chest_at_start_up_and_when_asked()
    {
        // The two times are forty minutes apart across midnight, so the day has to turn with the
        // local date and not after 24 hours.
        WallClock.Now = Local(2027, 3, 1, 23, 30);
        Boot();
        // The chest gives no rewards until the day's missions are claimed.
        ClaimAll();
        Assert.NotNull(Manager.GetDailyChestRewards(forced: false));
        Manager.DailyChestClaimed();
        var yesterday = Describe();

        WallClock.Now = Local(2027, 3, 2, 0, 10);
        Assert.True(Manager.RenewIfNewDay());
        // The first call has already taken on the new day, so asking again must change nothing.
        Assert.False(Manager.RenewIfNewDay());
        Assert.NotEqual(yesterday, Describe());
        Assert.False(Manager.IsDailyChestClaimed);
        var today = Describe();

        // The renewed missions must have been stored by RenewIfNewDay, or this start would draw
        // others.
        Boot();
        Assert.Equal(today, Describe());

        // The same date a year on is another day.
        WallClock.Now = Local(2028, 3, 2, 9, 0);
        Boot();
        Assert.NotEqual(today, Describe());
    }

    /// <summary>
    /// The four records fail in different ways: a type that is no mission, text that is not JSON,
    /// an entry without a type, and a type that is an object instead of a string.
    /// </summary>
    [Theory]
    [InlineData("[{\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",\"fileName\":\"x\"}]")]
    [InlineData("{ not json")]
    [InlineData("[{\"_targetValue\":3}]")]
    [InlineData("[{\"$type\":{\"a\":1}}]")]
    public void A_damaged_or_foreign_record_gives_a_new_day_of_missions(string stored)
    {
        Boot();
        // The damaged text goes in through prepare, so that it is in place before this start reads
        // the record.
        Boot(prepare: () => Preferences.SetString(DailyMissionsManager.DAILY_MISSIONS, stored));

        Assert.Equal(DailyMissionsManager.MissionsADay, Manager.CurrentMissions.Count);
        Assert.Contains(Logged, entry => entry.Message.Contains("cannot be read", StringComparison.Ordinal));
    }

    [Fact]
    public void A_double_claim_pays_twice_once_and_the_chest_waits_for_all_three()
    {
        Boot();
        var mission = Manager.CurrentMissions[0];
        // The currency comes from the mission, as the draw decides which one it pays.
        var currency = Get<CurrencyConfigData>().GetCurrencyById(mission.CurrencyUid);
        int balance = Player.GetCurrencyValue(currency), claims = 0;
        Manager.OnMissionClaimed += () => claims++;

        Manager.ClaimRewards(mission, 2);
        Manager.ClaimRewards(mission, 2);

        // The second claim pays nothing and leaves the completed count at 1, yet OnMissionClaimed
        // is raised for both calls, so a listener can't take it as proof of a payment.
        Assert.Equal((balance + 2 * mission.RewardAmount, 2, 1), (Player.GetCurrencyValue(currency), claims, Player.GetCompletedMissionsCount()));
        // This must come before the next claims, which would add further events and break the
        // Single check.
        Assert.Equal(1, (Assert.Single(Events, e => e.Name == "daily_mission_completed").Data as CustomEventParameters)!.Properties!["missions_completed_today"]);
        Manager.ClaimRewards(Manager.CurrentMissions[1], 1);
        Assert.Null(Manager.GetDailyChestRewards(forced: false));

        Manager.ClaimRewards(Manager.CurrentMissions[2], 1);
        var chest = Manager.GetDailyChestRewards(forced: false)!;
        Assert.Equal([CurrencyData.Coin, CurrencyData.Gem], chest.Select(reward => reward.CurrencyData.Uid));
        Manager.DailyChestClaimed();
        Assert.Null(Manager.GetDailyChestRewards(forced: false));
        // Forcing skips the check for a chest already claimed.
        Assert.NotNull(Manager.GetDailyChestRewards(forced: true));
    }

    [Fact]
    public void A_replacement_is_a_mission_not_seen_today_and_a_pool_of_three_starts_over()
    {
        Boot();
        var seen = Manager.CurrentMissions.Select(mission => mission.GetId()).ToList();
        var kept = Manager.CurrentMissions[0];
        // Three missions at the start and four replacements make seven different ids, so the
        // authored pool must hold at least that many.
        for (int i = 0; i < 4; i++)
        {
            var replacement = Manager.ReplaceMissionAtIndex(1)!;
            Assert.DoesNotContain(replacement.GetId(), seen);
            seen.Add(replacement.GetId());
        }

        Assert.Same(kept, Manager.CurrentMissions[0]);
        // Index 3 lies past the last mission: the result is null and the replacement count stays
        // at 4.
        Assert.Null(Manager.ReplaceMissionAtIndex(3));
        Assert.Equal(4, Player.GetReplacedMissionsCount());

        // A replaced mission counts no more.
        var dropped = Manager.CurrentMissions[2];
        Manager.ReplaceMissionAtIndex(2);
        int before = dropped.CurrentValue;
        dropped.StartTracking(new SignalHub());
        Assert.Equal(before, dropped.CurrentValue);
    }

    [Fact]
    public void Enemies_count_and_friends_do_not()
    {
        Boot();
        var kill = Track(new KillUnitsMissionDefinition { RewardDefinition = Reward(), TargetRange = new(10, 10) });
        Get<SignalHub>().Get<UnitKilledSignal>().Dispatch(new GuyController { _guyFaction = GuyController.Faction.Bad });
        Get<SignalHub>().Get<UnitKilledSignal>().Dispatch(new GuyController { _guyFaction = GuyController.Faction.Good });
        Assert.Equal(1, kill.CurrentValue);
    }

    [Fact]
    public void The_authored_pool_offers_distinct_missions_whose_goals_and_texts_hold_up()
    {
        Boot();
        var settings = Get<DailyMissionsSettings>();
        var definitions = settings.MissionDefinitions;

        // Twice a day's missions leaves enough unseen ones to replace a whole day once.
        Assert.True(definitions.Select(definition => definition.GetId()).Distinct().Count() >= 2 * DailyMissionsManager.MissionsADay);
        Assert.Equal(definitions.Length, definitions.Select(definition => definition.GetId()).Distinct().Count());
        Assert.All(definitions, definition =>
        {
            Assert.NotNull(settings.GetIcon(definition.MissionIcon!.Name));
            // The low end of the range is the risky one: a low end of 4 with a step of 10 would
            // round to 0, a goal met before play starts.
            Assert.True(MathExtensions.Round(definition.TargetRange.x, definition.TargetRounding) >= 1, definition.GetId());
            Assert.True(definition.RewardDefinition.GetAmount(0f) >= 1, definition.GetId());
            // The placeholder is where the goal's number goes in the text.
            Assert.Contains("{0}", Localization.GetTranslation(definition.LocalizationKey), StringComparison.Ordinal);
        });
        Assert.Equal((CurrencyData.Coin, CurrencyData.Gem), (settings.ChestCoinsReward.Currency.Uid, settings.ChestGemsReward.Currency.Uid));
    }

    [Fact]
    public void Testers_find_the_missions_options_which_finish_swap_and_open_the_chest()
    {
        Restart(new Host { WallClock = WallClock, Seed = 1, IsDebugBuild = true });
        Boot();
        RunFrames(3);
        var cheats = Assert.Single(DebugOptionsRegistry.OptionContainers.OfType<DailyMissionsManagerCheats>());

        // Taken before the cheats run, so that the check below looks at the mission that was
        // finished.
        var first = Manager.CurrentMissions[0];
        cheats.FinishMission1();
        cheats.ReplaceMission_2();
        cheats.OpenRewardChest();
        RunSeconds(0.5f);

        Assert.True(first.Completed);
        Assert.Equal(1, Player.GetReplacedMissionsCount());
        Assert.True(Get<UIFrame>().IsVisible<Drevik.Game.Meta.Chests.OpenChestScreen>());
        // Opening the chest through the cheat shows its screen without marking the day's chest as
        // claimed.
        Assert.False(Manager.IsDailyChestClaimed);
    }

    private static Mission Create(MissionDefinition definition) => definition.CreateMission();

    /// <summary>
    /// Needs a booted game for the hub. The mission is not among the manager's own, so the
    /// manager's list for the day stays as drawn.
    /// </summary>
    private static Mission Track(MissionDefinition definition)
    {
        var mission = Create(definition);
        mission.StartTracking(Get<SignalHub>());
        return mission;
    }

    /// <summary>
    /// Makes its own currency instead of looking one up, so definitions can be built without a
    /// Boot.
    /// </summary>
    private static RewardDefinition Reward() => new() { Currency = new CurrencyData { Uid = "coin" }, Range = new(10, 10) };

    /// <summary>
    /// The local kind gives the offset of the machine running the test, so the calendar date is the
    /// intended one in any time zone.
    /// </summary>
    private static DateTimeOffset Local(int year, int month, int day, int hour, int minute) =>
        new(new DateTime(year, month, day, hour, minute, 0, DateTimeKind.Local));

    /// <summary>
    /// Claims without playing the missions first, since ClaimRewards takes a mission whose goal is
    /// not reached.
    /// </summary>
    private static void ClaimAll()
    {
        foreach (var mission in Manager.CurrentMissions)
            Manager.ClaimRewards(mission, 1);
    }

    private static string Describe() =>
        string.Join("; ", Manager.CurrentMissions.Select(mission => $"{mission} {mission.TargetValue} {mission.RewardAmount} {mission.SpriteName}"));
}
