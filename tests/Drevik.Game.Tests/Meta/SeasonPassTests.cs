/*
 * Drives the season pass through a booted game: trophies go in through the league, and milestones,
 * banks and claims are read back from the pass. BootUnlocked stores a level and an unlock flag
 * before the boot, Win adds trophies, and Reached turns the recorded events into milestone
 * numbers. A test that boots again relies on the stored preferences outliving the first boot,
 * which is how a season's end is carried into the next start. Event lists are cleared just before
 * the step under test, so the order of Clear, StartSeason and Win matters.
 */
using Drevik.Game.Meta.SeasonPass;

namespace Drevik.Game.Tests.Meta;

public sealed class SeasonPassTests : BootedGameTest
{
    /// <summary>
    /// Resolved again at each use, so a test that boots a second time asks the new boot for its
    /// manager instead of holding on to the earlier one.
    /// </summary>
    private static SeasonPassManager Pass => Get<SeasonPassManager>();

    private static SeasonPassSettings Settings => Get<SeasonPassSettings>();

    private static CurrencyData Coin => Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Coin);

    [Fact]
    public void Before_its_first_season_the_pass_grants_nothing_and_a_climb_leaves_it_untouched()
    {
        // A plain Boot leaves out the level and the unlock flag that BootUnlocked stores, so no
        // season has begun and the start time stays at DateTime.MinValue.
        Boot();
        var changes = 0;
        Pass.OnProgressChanged += () => changes++;

        Get<LeagueManager>().AddStarsToTheLeaderboard(4);

        Assert.Equal((DateTime.MinValue, false, 0, false), (Pass.SeasonStartTime, Pass.HasPremium(), Pass.GetAdditionalUnitsNum(), Pass.HasUnclaimedRewards()));
        Assert.Equal((0, 0, 0), (Pass.GetCurrentMilestoneIndex(), Pass.GetCurrentProgress(), changes));
    }

    [Fact]
    public void Trophies_fill_the_milestones_in_order_exactly_one_event_for_each_and_a_lower_score_never_reopens_one()
    {
        BootUnlocked();
        // Clears what the boot recorded, so that Reached lists only the milestones met from
        // StartSeason on.
        Events.Clear();
        Pass.StartSeason();
        // Starting the season is enough to reach milestone 0, without a trophy, so the pass then
        // stands at milestone 1 with nothing in it.
        Assert.Equal([0], Reached());
        Assert.Equal((1, 0), (Pass.GetCurrentMilestoneIndex(), Pass.GetCurrentProgress()));

        // Milestones 1, 2 and 3 need 2, 2 and 3: one trophy short of the first leaves it at need - 1.
        Win(1);
        Assert.Equal((1, 1), (Pass.GetCurrentMilestoneIndex(), Pass.GetCurrentProgress()));
        Win(1);
        Assert.Equal((2, 0), (Pass.GetCurrentMilestoneIndex(), Pass.GetCurrentProgress()));

        Events.Clear();
        // From milestone 2 with nothing in it, nine trophies fill needs of 2, 3 and 3, which ends
        // milestones 2, 3 and 4 and leaves 1 towards milestone 5.
        Win(2 + 3 + 3 + 1);
        Assert.Equal([2, 3, 4], Reached());
        Assert.Equal((5, 1), (Pass.GetCurrentMilestoneIndex(), Pass.GetCurrentProgress()));

        // The score is lowered on the model itself, so the pass is told to recalculate. The one
        // trophy in milestone 5 goes, and the index stays at 5.
        Get<LeagueModel>().AddPlayerScore(-1);
        Pass.CalculateProgress();
        Assert.Equal((5, 0), (Pass.GetCurrentMilestoneIndex(), Pass.GetCurrentProgress()));
    }

    [Fact]
    public void Past_the_last_milestone_trophies_fill_both_banks_and_opening_one_pays_it_once()
    {
        BootUnlocked();
        Pass.StartSeason();
        // The sum fills every milestone exactly, so the 4 trophies on top are the only ones the
        // banks can count.
        Win(Settings.Milestones.Sum(milestone => milestone.ProgressRequired) + 4);

        Assert.Equal(Settings.Milestones.Count, Pass.GetCurrentMilestoneIndex());
        Assert.Equal((4 * Settings.BankFreeMultiplier, 4 * Settings.BankPremiumMultiplier), (Pass.GetBankedFree(), Pass.GetBankedPremium()));
        Assert.Equal(4 * (Settings.BankFreeMultiplier + Settings.BankPremiumMultiplier), Pass.GetBankedTotal());

        int coins = Player.GetCurrencyValue(Coin);
        // Collecting returns the amount paid and empties the free bank, which is why the second
        // call returns 0 and the balance rises by one payment.
        Assert.Equal(4 * Settings.BankFreeMultiplier, Pass.CollectBankFree());
        Assert.Equal(0, Pass.CollectBankFree());
        Assert.Equal((coins + (4 * Settings.BankFreeMultiplier), 0), (Player.GetCurrencyValue(Coin), Pass.GetBankedFree()));
    }

    [Fact]
    public void A_start_after_the_season_ends_pays_its_banks_at_once_and_begins_the_next_with_every_claim_cleared()
    {
        BootUnlocked();
        Pass.StartSeason();
        Win(Settings.Milestones.Sum(milestone => milestone.ProgressRequired) + 4);
        // Claimed before the coins are read, so this reward is not mistaken for part of the bank
        // payment below. It also gives the new season a claim to clear.
        Pass.TryClaimRewardFree(1);
        int coins = Player.GetCurrencyValue(Coin), banked = Pass.GetBankedTotal();

        // One minute beyond the season's length is enough for the next boot to find it over.
        WallClock.Advance(TimeSpan.FromDays(Settings.DaysDuration) + TimeSpan.FromMinutes(1));
        BootUnlocked();
        // The menu shows what was paid; closing that screen or the game cannot lose it.
        Assert.Equal(coins + banked, Player.GetCurrencyValue(Coin));
        Assert.True(Get<UIFrame>().IsVisible<SeasonPassBankedScreen>());
        // The index counts seasons begun: the first stored 1, and the boot that closed it stored
        // 2.
        Assert.Equal((0, 0, 2), (Pass.GetBankedFree(), Pass.GetBankedPremium(), Preferences.GetInt(SeasonPassManager.CurrentIndexKey)));
        Assert.False(Pass.IsRewardFreeClaimed(1));
        Assert.Equal((1, 0), (Pass.GetCurrentMilestoneIndex(), Pass.GetCurrentProgress()));

        // The next start finds the new season running, and pays nothing again.
        BootUnlocked();
        Assert.Equal(coins + banked, Player.GetCurrencyValue(Coin));
        Assert.False(Get<UIFrame>().IsVisible<SeasonPassBankedScreen>());
    }

    [Fact]
    public void A_damaged_season_start_is_warned_of_and_a_new_season_begins()
    {
        // The prepared text is stored before the boot reads it. It cannot be read as a time, and
        // the warning has to quote it.
        BootUnlocked(() => Preferences.SetString(SeasonPassManager.StartTimeKey, "yesterday"));

        Assert.Contains(Logged, entry => entry.Message.Contains("yesterday", StringComparison.Ordinal));
        // The unreadable start has been replaced by a usable one, since the season is running and
        // counted as the first.
        Assert.False(Pass.IsSeasonOver());
        Assert.Equal(1, Preferences.GetInt(SeasonPassManager.CurrentIndexKey));
    }

    [Fact]
    public void A_reward_is_paid_in_the_currency_its_catalogue_entry_names_or_as_an_upgrade()
    {
        BootUnlocked();
        int coins = Player.GetCurrencyValue(Coin), attack = QxPlayerData.attack, defence = QxPlayerData.defense;

        Pass.ClaimReward(new Reward(RewardType.Coins, 500));
        Pass.ClaimReward(new Reward(RewardType.UpgradeAttack, 2));
        Pass.ClaimReward(new Reward(RewardType.UpgradeDefence, 1));
        // An undefined reward pays nothing: its 9 appears in none of the three totals compared
        // below.
        Pass.ClaimReward(new Reward(RewardType.Undefined, 9));

        Assert.Equal((coins + 500, attack + 2, defence + 1), (Player.GetCurrencyValue(Coin), QxPlayerData.attack, QxPlayerData.defense));
    }

    [Fact]
    public void The_cheats_win_trophies_and_bring_the_season_end_a_minute_near()
    {
        BootUnlocked();
        Pass.StartSeason();
        var cheats = new SeasonPassManagerCheats(Pass, Get<LeagueModel>());
        int score = Get<LeagueModel>().GetPlayerScore();

        // The eleven trophies fill milestones 1 to 4, which need 2 + 2 + 3 + 3 = 10, and the last
        // one goes towards milestone 5.
        cheats.Earn10Stars();
        cheats.Earn1Star();
        cheats.SkipToEnd();

        Assert.Equal(score + 11, Get<LeagueModel>().GetPlayerScore());
        Assert.Equal(5, Pass.GetCurrentMilestoneIndex());
        Assert.False(Pass.IsSeasonOver());
        // SkipToEnd leaves the season running with less than two minutes to go, so moving the
        // clock by two ends it.
        WallClock.Advance(TimeSpan.FromMinutes(2));
        Assert.True(Pass.IsSeasonOver());
    }

    /// <summary>
    /// Each span carries 30 extra seconds, which are dropped and not rounded up: 20 h 14 min 30 s
    /// reads "20h 14m", and the last half minute reads "0h 0m".
    /// </summary>
    [Theory]
    [InlineData(2, 5, 0, "2d 5h")]
    [InlineData(0, 20, 14, "20h 14m")]
    [InlineData(0, 0, 0, "0h 0m")]
    public void The_time_left_shows_days_and_hours_or_hours_and_minutes(int days, int hours, int minutes, string shown) =>
        Assert.Equal(shown, SeasonPassScreen.TimeLeft(new TimeSpan(days, hours, minutes, 30)));

    /// <summary>
    /// The preferences have to be stored before the game starts, so they are passed to Boot as its
    /// preparation. The caller's own step runs last and can therefore overwrite what is set here.
    /// </summary>
    private void BootUnlocked(Action? prepare = null) => Boot(prepare: () =>
    {
        Preferences.SetInt("level", 13);
        SeeAnnouncementsBut();
        Preferences.SetInt(SeasonPassUnlockScreen.UnlockedKey, 1);
        prepare?.Invoke();
    });

    private static void Win(int trophies) => Get<LeagueManager>().AddStarsToTheLeaderboard(trophies);

    /// <summary>
    /// Gives the milestone numbers in the order their events were recorded, so a comparison checks
    /// order and repeats as well as presence. An event of this name without data or a "milestone"
    /// property makes it throw.
    /// </summary>
    private List<int> Reached() =>
        [.. Events.Where(e => e.Name == "season_pass_milestone_reached").Select(e => (int)((CustomEventParameters)e.Data!).Properties!["milestone"])];
}
