/*
 * Follows the lucky wheel from its daily state and its weighted prizes to its home widget, unlock
 * popup and spin screen. The manager's tests call it directly and move WallClock by hand. The
 * screen tests seed preferences before the boot, wait until the home is up, then click and open
 * screens through UIFrame. Restarts within a test show what was stored: the last free spin, a
 * prize won but not yet paid, and whether the wheel has been found.
 */
using Drevik.Game.Castle.Screens;
using Drevik.Game.Core.Home.Settings;
using Drevik.Game.Meta.LuckyWheel;
using Drevik.Game.Meta.SeasonPass;

namespace Drevik.Game.Tests.Meta;

public sealed class LuckyWheelTests : BootedGameTest
{
    /// <summary>
    /// Resolved at each use, so after a second Boot it gives the manager of the game then running.
    /// </summary>
    private static LuckyWheelManager Wheel => Get<LuckyWheelManager>();

    [Fact]
    public void A_free_spin_a_day_then_a_doubled_video_spin_then_tripled_ones_until_a_day_has_fully_passed()
    {
        Boot();
        var states = new List<WheelState> { Wheel.GetState() };
        Wheel.UsedFree();
        states.Add(Wheel.GetState());
        // Read before the clock moves: a full day left already shows as 23h 59m, not 24h 0m.
        var countdown = Wheel.FreeSpinCountdown();
        WallClock.Advance(TimeSpan.FromMinutes(5));
        Wheel.UsedRV();
        states.Add(Wheel.GetState());
        // With the five minutes before it, this comes to exactly 86,400 seconds since the free
        // spin. That is still too early, and one second more makes the spin free again.
        WallClock.Advance(TimeSpan.FromSeconds(86400 - 300));
        states.Add(Wheel.GetState());
        WallClock.Advance(TimeSpan.FromSeconds(1));
        states.Add(Wheel.GetState());

        Assert.Equal([WheelState.Free, WheelState.RV, WheelState.RVMore, WheelState.RVMore, WheelState.Free], states);
        Assert.Equal("23h 59m", countdown);
    }

    [Fact]
    public void The_home_widget_reads_a_day_less_a_minute_right_after_the_free_spin_and_counts_down_by_the_minute()
    {
        Boot(prepare: () =>
        {
            SeeAnnouncementsBut();
            Preferences.SetInt("level", 6);
        });
        // The widget is looked up once the menu state is reached and the loading screen has gone,
        // as it must be active to be found here.
        RunUntil(() => Get<GameFSM>().CurrentState is MenuZunMetaState && !Get<UIFrame>().IsVisible<LoadingScreen>());
        var widget = SceneLoader.FindAll<LuckyWheelWidget>().First(widget => widget.IsActiveAndEnabled);
        Wheel.UsedFree();
        RunFrames();
        Assert.Equal("23h 59m", widget.Timer.Text);

        WallClock.Advance(TimeSpan.FromMinutes(90));
        // Running frames moves the clock as well, and 61 seconds is enough to cross a whole
        // minute. From the day, 90 minutes and 61 seconds are gone, which leaves 22h 28m and some
        // seconds, shown without the seconds.
        RunSeconds(61f);
        Assert.Equal("22h 28m", widget.Timer.Text);
    }

    [Fact]
    public void The_last_free_spin_survives_a_restart_and_a_damaged_one_counts_as_none_with_a_warning()
    {
        Boot();
        Wheel.UsedFree();
        RunFrames(2);
        Boot();
        Assert.Equal(WheelState.RV, Wheel.GetState());

        // The unreadable value is put in place before the game starts. It gives a free spin as if
        // none had been used, and the log entry quotes the text found.
        Boot(prepare: () => Preferences.SetString(LuckyWheelManager.LastFreeSpinKey, "twelve"));
        Assert.Equal(WheelState.Free, Wheel.GetState());
        Assert.Contains(Logged, entry => entry.Message.Contains("twelve", StringComparison.Ordinal));
    }

    /// <summary>
    /// The weights 1, 1 and 2 run up to 1, 2 and 4. A roll of 1 still falls to prize 0 because
    /// reaching the sum is enough, 1.01 passes on to prize 1, and 4 takes the last.
    /// </summary>
    [Theory]
    [InlineData(1f, 0)]
    [InlineData(1.01f, 1)]
    [InlineData(4f, 2)]
    [InlineData(0f, 0)]
    public void A_roll_picks_the_first_prize_whose_running_weight_reaches_it(float roll, int prize)
    {
        var table = new WheelPrizeDatabase
        {
            prizes = [Prize(1f), Prize(1f), Prize(2f)],
        };

        Assert.Equal(prize, table.PrizeAt(roll));
        // An empty table has nothing to pick and answers -1, so a caller has to check the index
        // before using it.
        Assert.Equal(-1, new WheelPrizeDatabase().PrizeAt(0f));
    }

    [Fact]
    public void A_kept_prize_is_paid_once_even_across_a_restart()
    {
        Boot();
        var gems = Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Gem);
        var before = Player.GetCurrencyValue(gems);
        // Keeping a prize stores it without paying. The balance only rises when PayKeptPrize is
        // called, here after the restart.
        Wheel.KeepPrize(new Reward(RewardType.Gems, 30));
        RunFrames(2);

        Boot();
        var first = Wheel.PayKeptPrize(Get<SeasonPassManager>());
        var second = Wheel.PayKeptPrize(Get<SeasonPassManager>());
        RunFrames(2);
        // Started once more to show that the payment and the cleared prize were both stored. Had
        // only one of them been, the gems would be missing or the prize could be paid again.
        Boot();

        Assert.Equal(30, first?.Amount);
        Assert.Null(second);
        Assert.Null(Wheel.KeptPrize);
        Assert.Equal(before + 30, Player.GetCurrencyValue(gems));
    }

    private static WheelPrize Prize(float weight) => new() { reward = new Reward(RewardType.Coins, 10), probability = weight };

    [Fact]
    public void The_first_use_highlight_steps_aside_while_any_popup_covers_the_home()
    {
        Boot(prepare: () =>
        {
            // The wheel's own tutorial key is left out of those marked as seen, so the highlight
            // is due on this visit.
            SeeAnnouncementsBut(LuckyWheelWidget.TutorialKey);
            Preferences.SetInt("level", 6);
        });
        RunUntil(() => Get<GameFSM>().CurrentState is MenuZunMetaState && !Get<UIFrame>().IsVisible<LoadingScreen>());
        RunSeconds(1f);
        var widget = SceneLoader.Find<LuckyWheelWidget>()!;
        var frame = Get<UIFrame>();
        var shownOnTheHome = widget.tutorialHint.ActiveSelf;

        frame.Open<SettingsScreenZun>();
        RunSeconds(1f);
        // The hint and the shadow are separate objects, and both have to go while the settings are
        // open.
        var shownOverSettings = widget.tutorialHint.ActiveSelf || widget.tutorialShadow.ActiveSelf;
        frame.Close<SettingsScreenZun>();
        RunSeconds(1f);

        Assert.True(shownOnTheHome);
        Assert.False(shownOverSettings);
        Assert.True(widget.tutorialHint.ActiveSelf);
    }

    [Fact]
    public void The_home_points_one_way_at_a_time_and_the_wheels_highlight_never_rises_over_the_wheel()
    {
        Boot(prepare: () =>
        {
            SeeAnnouncementsBut(LuckyWheelWidget.TutorialKey);
            Preferences.SetInt("level", 6);
        });
        var frame = Get<UIFrame>();
        RunUntil(() => Get<GameFSM>().CurrentState is MenuZunMetaState && !frame.IsVisible<LoadingScreen>());
        RunSeconds(1f);
        var widget = SceneLoader.Find<LuckyWheelWidget>()!;
        var townhallPointer = frame.GetScreen<CastleOnboardingScreen>()!.group.Object;
        // The castle's pointer is due as well, but gives way as long as the wheel's highlight is
        // showing.
        Assert.Equal((true, false), (widget.tutorialHint.ActiveSelf, townhallPointer.ActiveSelf));

        // Opening the screen through the frame does not count as using the widget, so the
        // highlight comes back once the wheel closes.
        frame.Open<LuckyWheelScreen>();
        RunSeconds(1f);
        Assert.False(widget.tutorialHint.ActiveSelf || widget.tutorialShadow.ActiveSelf, "the highlight over the wheel");
        frame.Close<LuckyWheelScreen>();
        RunSeconds(1f);
        Assert.True(widget.tutorialHint.ActiveSelf);

        // A click on the widget itself ends the highlight for good, and the castle's pointer takes
        // its turn.
        widget.Button.Click();
        RunSeconds(1f);
        frame.Close<LuckyWheelScreen>();
        RunSeconds(1f);
        Assert.Equal((false, true), (widget.tutorialHint.ActiveSelf, townhallPointer.ActiveSelf));
    }

    /// <summary>
    /// The two settings lead to different homes: the empty one to HomeScreen, the one that
    /// preserves the game to CastleScreen. Closing the wheel must return to the matching one.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"GameGlobalsRemote\": {\"preserveOriginalGame\": true}}")]
    public void The_unlock_popup_opens_the_wheel_over_the_tab_that_carries_it_in_either_flow(string flow)
    {
        Boot(flow, () =>
        {
            Preferences.SetInt("level", 6);
            SeeAnnouncementsBut(LuckyWheelUnlockPopup.UnlockedKey);
        });
        var frame = Get<UIFrame>();
        RunUntil(() => frame.IsVisible<LuckyWheelUnlockPopup>(), maxFrames: 600);
        RunSeconds(0.5f);

        frame.GetScreen<LuckyWheelUnlockPopup>()!.continueButton.Click();
        RunSeconds(1f);
        Assert.False(frame.IsVisible<LuckyWheelUnlockPopup>());
        Assert.True(frame.IsOpen<LuckyWheelScreen>());
        frame.GetScreen<LuckyWheelScreen>()!.backButton.Click();
        RunSeconds(1f);
        Assert.True(flow == "{}" ? frame.IsVisible<HomeScreen>() : frame.IsVisible<CastleScreen>());
        // SingleOrDefault throws on two active widgets and gives null for none, so this asks for
        // exactly one.
        Assert.NotNull(SceneLoader.FindAll<LuckyWheelWidget>().SingleOrDefault(widget => widget.Object.IsActive));
    }

    [Fact]
    public void A_player_who_found_the_wheel_before_its_announcement_is_not_announced_it_afterwards()
    {
        // The castle's announcement takes this visit, so the wheel's waits for the next, and the player finds the wheel first.
        Boot(prepare: () =>
        {
            Preferences.SetInt("level", 6);
            SeeAnnouncementsBut(LuckyWheelUnlockPopup.UnlockedKey, CastleUnlockScreen.CastleUnlockedPrefKey);
        });
        var frame = Get<UIFrame>();
        RunUntil(() => frame.IsOpen<CastleUnlockScreen>(), maxFrames: 600);
        Assert.True(LuckyWheelUnlockPopup.IsDue);
        frame.Close<CastleUnlockScreen>();
        frame.Open<LuckyWheelScreen>();
        RunSeconds(0.5f);

        // Opening the wheel is enough to settle the announcement, without the popup having been
        // shown. The restart below checks that this was stored.
        Assert.False(LuckyWheelUnlockPopup.IsDue);
        Boot();
        RunSeconds(2f);
        Assert.False(frame.IsVisible<LuckyWheelUnlockPopup>());
    }

    [Fact]
    public void A_won_prize_is_shown_by_itself_upright_and_the_next_spin_waits_for_its_claim()
    {
        Boot(prepare: () =>
        {
            Preferences.SetInt("level", 6);
            SeeAnnouncementsBut();
        });
        RunUntil(() => Get<GameFSM>().CurrentState is MenuZunMetaState && !Get<UIFrame>().IsVisible<LoadingScreen>());
        var frame = Get<UIFrame>();
        var wheel = frame.Open<LuckyWheelScreen>()!;
        // Fixes the outcome of the spin at prize index 3, worth 100 coins, so that the balance and
        // the popup's text can be checked exactly.
        wheel.DEBUG_forcedPrizeIndex = 3;
        RunSeconds(0.5f);
        // Taken before the click, since the prize is already in the balance by the time the popup
        // opens.
        var coins = Player.GetCurrencyValue(Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Coin));
        wheel.spinFreeButton.Click();

        // Every prize reads level all the way round, upside down at the bottom of the wheel never.
        var pieces = wheel.wheelObject.Object.Children.Select(child => child.Find<WheelPiece>()).OfType<WheelPiece>().ToList();
        Assert.Equal(8, pieces.Count);
        for (var step = 0; step < 6; step++)
        {
            RunSeconds(0.7f);
            // Sampled every 0.7 seconds during the spin, with one degree of tolerance. Upright
            // turns 359.9 into -0.1, which passes, while 180 becomes -180 and fails.
            Assert.All(pieces, piece => Assert.Equal(0f, Upright(piece.prizeRoot!.Transform.EulerAngles.Z), 1f));
        }

        RunUntil(() => frame.IsOpen<WheelSystemPrizePopup>(), maxFrames: 600);
        var popup = frame.GetScreen<WheelSystemPrizePopup>()!;
        Assert.Equal((coins + 100, "100"), (Player.GetCurrencyValue(Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Coin)), popup.resultText.Text));
        // The way out and the next spin are both hidden while the popup waits, and return once it
        // is closed.
        Assert.False(wheel.spinRVButton.Object.ActiveSelf || wheel.backButton.Object.ActiveSelf);

        popup.quitButton.Click();
        RunSeconds(0.5f);
        Assert.True(wheel.spinRVButton.Object.ActiveSelf && wheel.backButton.Object.ActiveSelf);
    }

    /// <summary>An angle in -180..180, so that a level 359.9 reads as level.</summary>
    private static float Upright(float degrees) => ((degrees % 360f) + 540f) % 360f - 180f;
}
