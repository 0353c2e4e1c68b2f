/*
 * Checks the season pass screen, its home widget and its first-visit tutorial against a season
 * written straight into the preferences. Prepare stores the milestone index, progress, claims and
 * banks before the boot, so the manager loads them as its own saved state. Open and OpenScreen
 * then bring up the screen, and the tests read its rows, header and reward groups. The stored
 * index counts the milestones already reached, which makes it the index of the one in progress.
 */
using Drevik.Game.Meta.SeasonPass;
using Status = Drevik.Game.Meta.SeasonPass.SeasonPassMilestoneRewardsUI.RewardStatus;

namespace Drevik.Game.Tests.Meta;

public sealed class SeasonPassScreenTests : BootedGameTest
{
    private static SeasonPassSettings Settings => Get<SeasonPassSettings>();

    [Fact]
    public void The_rows_fill_their_bars_up_to_the_milestone_in_progress_and_offer_only_reached_rewards()
    {
        // Index 3 means milestones 0, 1 and 2 are reached and 3 is in progress, with one point
        // towards it.
        var screen = Open(index: 3, progress: 1, claimedFree: [0]);

        float ratio = 1f / Settings.Milestones[3].ProgressRequired;
        // A row's bar leads on to the next milestone, so the progress towards milestone 3 shows in
        // row 2, and row 3 is still empty.
        Assert.Equal([1f, 1f, ratio, 0f, 0f], screen.Milestones.Take(5).Select(row => row.progressBar.FillAmount));
        Assert.Equal(
            [Status.Claimed, Status.Available, Status.Available, Status.Unavailable],
            screen.Milestones.Take(4).Select(row => row.rewardsFree.Status));
        Assert.Equal(Status.Available, screen.Milestones[0].rewardsPremium.Status);
        Assert.False(screen.Milestones[0].premiumLocked.ActiveSelf);

        // The header shows the first reached milestone still to claim, as full.
        var header = screen.progress[0];
        Assert.Equal(("1", "2 / 2"), (header.milestone.Text, header.progressText.Text));
    }

    [Fact]
    public void A_season_just_begun_offers_its_first_reward_on_the_home_beside_the_star_not_under_it()
    {
        // The first milestone asks for nothing and is reached as the season starts.
        Boot(prepare: () => Prepare(1, 0, [], 0, 0));
        RunUntil(() => SceneLoader.Find<SeasonPassWidget>() is { Object.IsActive: true }, maxFrames: 600);
        RunSeconds(1f);
        var widget = SceneLoader.Find<SeasonPassWidget>()!.progress;

        // Milestone 0 is reached but unclaimed, so the widget shows the claim text instead of
        // figures.
        Assert.Equal(Localization.GetTranslation(SeasonPassProgressUI.ClaimKey), widget.progressText.Text);
        var star = widget.milestoneContainer[0].Rect.WorldRect;
        Assert.True(widget.progressText.Rect.WorldRect.X >= star.Right, "The figures clear the star.");
    }

    [Fact]
    public void Every_milestone_reached_and_claimed_turns_the_header_to_the_banks()
    {
        // Twelve milestones have indices 0 to 11, so a stored index of 12 lies past the last and
        // leaves none in progress.
        var all = Enumerable.Range(0, 12).ToArray();
        Boot(prepare: () => Prepare(12, 0, all, bankFree: 40, bankPremium: 80, premiumToo: true));
        var screen = OpenScreen();

        Assert.All(screen.Milestones, row => Assert.Equal(1f, row.progressBar.FillAmount));
        // The header adds up both banks, 40 and 80, while the bank panel shows them apart, each
        // followed by its icon tag.
        Assert.Equal("120", screen.progress[0].progressText.Text);
        Assert.True(screen.progress[0].bankContainer[0].ActiveSelf);
        Assert.Equal(("40<sprite=0>", "80<sprite=0>"), (screen.bank.textFree.Text, screen.bank.textPremium.Text));
    }

    [Fact]
    public void A_group_shows_its_rewards_in_the_look_made_for_their_number()
    {
        var screen = Open(index: 1, progress: 0, claimedFree: []);
        var group = screen.Milestones[1].rewardsFree;

        group.ShowRewards([new Reward(RewardType.Coins, 5), new Reward(RewardType.Gems, 6)], Settings);
        Assert.Equal((2, true), (group.activeRewards.Count, group.activeRewards.All(view => view.Object.ActiveSelf)));
        // Two rewards have a layout of their own, and the views made for one and for three must be
        // hidden meanwhile.
        Assert.All(group.rewards1.Concat(group.rewards3), view => Assert.False(view.Object.IsActive));

        group.ShowRewards([.. Enumerable.Range(1, 5).Select(amount => new Reward(RewardType.Coins, amount))], Settings);
        // Five rewards are cut to the first three, as no layout holds more.
        Assert.Equal(["1", "2", "3"], group.activeRewards.Select(view => view.amount.Text));
        // The number of flying pieces equals the amount up to a cap of 100: 250 gives 100, and 7
        // gives 7.
        Assert.Equal((100, 7), (group.rewards1[0].DooberCount(250), group.rewards1[0].DooberCount(7)));
    }

    [Fact]
    public void The_first_visit_points_at_the_first_reward_then_at_the_info_and_then_never_again()
    {
        var screen = Open(index: 1, progress: 0, claimedFree: []);
        Assert.NotNull(screen.tutorialCurrent);
        // Scrolling is locked while the pointer is on the first reward, which keeps that row in
        // view until it is claimed.
        Assert.False(screen.scrollRect.Vertical);

        screen.Milestones[0].rewardsFree.claimButton.Click();
        RunSeconds(0.5f);
        Assert.True(SeasonPassTutorial.IsStepCompleted(SeasonPassTutorial.Step.ClaimFirstReward));
        Assert.True(screen.scrollRect.Vertical);
        // The second pointer hangs under the header's progress object, so its parent shows which
        // step is on.
        Assert.Same(screen.progress[0].Object, screen.tutorialCurrent!.Parent);

        screen.infoButtons[0].Click();
        RunSeconds(0.5f);
        Assert.True(SeasonPassTutorial.IsStepCompleted(SeasonPassTutorial.Step.ProgressExplain));
        Assert.Null(screen.tutorialCurrent);
        Assert.True(Get<UIFrame>().IsVisible<SeasonPassInfoScreen>());

        // Both screens are closed and the pass is opened again, to show that finished steps are
        // remembered and not just hidden for one visit.
        Get<UIFrame>().Close<SeasonPassInfoScreen>();
        Get<UIFrame>().Close<SeasonPassScreen>();
        RunSeconds(0.5f);
        Get<UIFrame>().Open<SeasonPassScreen>();
        RunSeconds(0.5f);
        Assert.Null(screen.tutorialCurrent);
    }

    private SeasonPassScreen Open(int index, int progress, int[] claimedFree)
    {
        // The banks are left at 0 here. A test that needs them calls Prepare itself and then
        // OpenScreen.
        Boot(prepare: () => Prepare(index, progress, claimedFree, 0, 0));
        return OpenScreen();
    }

    private SeasonPassScreen OpenScreen()
    {
        Get<UIFrame>().Open<SeasonPassScreen>();
        RunSeconds(0.5f);
        return Get<UIFrame>().GetScreen<SeasonPassScreen>()!;
    }

    /// <summary>A season under way, stored as the game would have left it.</summary>
    private static void Prepare(int index, int progress, int[] claimedFree, int bankFree, int bankPremium, bool premiumToo = false)
    {
        // In the menus, where the balances that rewards fly to are shown.
        Preferences.SetInt("level", 13);
        // The castle's and the pass's unlock screens are marked as seen, so neither should open
        // over the screen under test.
        Preferences.SetInt(Game.Castle.Screens.CastleUnlockScreen.CastleUnlockedPrefKey, 1);
        Preferences.SetInt(SeasonPassUnlockScreen.UnlockedKey, 1);
        Preferences.SetInt(SeasonPassManager.CurrentIndexKey, 1);
        // The start time is stored as the text of the date's binary form. Using the present moment
        // puts the season at its very beginning.
        Preferences.SetString(SeasonPassManager.StartTimeKey, Clock.Now.ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture));
        Preferences.SetInt(SeasonPassManager.MilestoneIndexKey, index);
        Preferences.SetInt(SeasonPassManager.ProgressKey, progress);
        Preferences.SetInt(SeasonPassManager.BankFreeKey, bankFree);
        Preferences.SetInt(SeasonPassManager.BankPremiumKey, bankPremium);
        foreach (var milestone in claimedFree)
        {
            // Claims have one key per milestone, the prefix followed by the index, for example
            // index 0 for the first. Premium claims follow the same pattern under their own
            // prefix, for the same milestones.
            Preferences.SetInt(SeasonPassManager.FreeClaimedKey + milestone, 1);
            if (premiumToo)
                Preferences.SetInt(SeasonPassManager.PremiumClaimedKey + milestone, 1);
        }
    }
}
