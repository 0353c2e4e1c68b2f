using Drevik.Game.Castle.Screens;
using Drevik.Game.Meta.SeasonPass;

namespace Drevik.Journey.Tests.Meta;

/// <summary>
/// A season of the pass as a player lives it, by taps: the unlock, the claims of the first milestones, the banks filled past
/// the last, a month away, and the next season. Trophies stand for won raids and are granted directly.
/// </summary>
public sealed class SeasonPassJourneyTests
{
    private static DiContainer Container => ProjectContext.Instance.GetDiContainer();

    private static SeasonPassManager Pass => Container.Get<SeasonPassManager>();

    private static SeasonPassSettings Settings => Container.Get<SeasonPassSettings>();

    private static int Coins => Container.Get<PlayerModel>().GetCurrencyValue(Currency(CurrencyData.Coin));

    private static int Gems => Container.Get<PlayerModel>().GetCurrencyValue(Currency(CurrencyData.Gem));

    [Fact]
    public void A_player_unlocks_the_pass_claims_its_rewards_fills_the_banks_and_is_paid_once_when_the_season_ends()
    {
        using var sandbox = new Sandbox(new GameSetup
        {
            Preferences = new(GameSetup.SeenAnnouncementsBut(SeasonPassUnlockScreen.UnlockedKey)) { ["level"] = 13 },
        });

        var first = sandbox.Play(game =>
        {
            game.Tap("season-continue");
            game.Tap("season-pass");
            game.WaitUntil(() => Container.Get<UIFrame>().IsVisible<SeasonPassScreen>());
            game.Wait(1f);

            // The first visit points at the free reward of the first milestone, then at the info, which ends the lesson;
            // then the premium reward beside the first can be claimed.
            var (coins, gems) = (Coins, Gems);
            var lesson = Container.Get<UIFrame>().GetScreen<SeasonPassScreen>()!.tutorialCurrent is not null;
            game.Tap("ClaimFree");
            game.Wait(1f);
            int freePaid = Coins - coins;
            game.Tap("season-info");
            game.Wait(1f);
            game.Tap("close");
            game.Wait(0.5f);
            game.Tap("ClaimPremium");
            game.Wait(0.5f);
            int premiumPaid = Gems - gems;
            game.Tap("close");

            // Every milestone and six trophies more: the banks fill, and the next milestone's reward is left waiting.
            Container.Get<LeagueManager>().AddStarsToTheLeaderboard(Settings.Milestones.Sum(milestone => milestone.ProgressRequired) + 6);
            game.Wait(0.5f);
            return new[]
            {
                lesson ? 1 : 0, freePaid, premiumPaid, Pass.GetBankedTotal(), Coins,
                SeasonPassTutorial.IsStepCompleted(SeasonPassTutorial.Step.ProgressExplain) ? 1 : 0,
                Settings.Milestones[0].RewardsFree.Single().Amount, Settings.Milestones[0].RewardsPremium.Single().Amount,
                (6 * Settings.BankFreeMultiplier) + (6 * Settings.BankPremiumMultiplier),
            };
        });

        sandbox.Now += TimeSpan.FromDays(31);
        var second = sandbox.Play(game =>
        {
            // The ended season's banks were paid as the game started; the screen only tells how much.
            game.WaitUntil(() => Container.Has<UIFrame>() && Container.Get<UIFrame>().IsVisible<SeasonPassBankedScreen>());
            int paid = Coins;
            bool shown = game.Shows(first[3].ToString(System.Globalization.CultureInfo.InvariantCulture));

            game.Tap("season-continue", patience: 30f);
            game.Tap("season-pass");
            game.Wait(1f);
            int before = Coins;
            game.Tap("ClaimFree");
            game.Wait(0.5f);
            return new[] { paid, shown ? 1 : 0, Coins - before, Preferences.GetInt(SeasonPassManager.CurrentIndexKey), Coins };
        });

        var third = sandbox.Play(game =>
        {
            game.WaitUntil(() => Container.Has<UIFrame>() && Container.Get<UIFrame>().IsVisible<HomeScreen>());
            game.Wait(1f);
            return new[] { Container.Get<UIFrame>().IsVisible<SeasonPassBankedScreen>() ? 1 : 0, Coins, Pass.IsRewardFreeClaimed(0) ? 1 : 0 };
        });

        var (firstFree, firstPremium, banks) = (first[6], first[7], first[8]);
        Assert.True(firstFree > 0 && firstPremium > 0 && banks > 0);
        Assert.Equal([1, firstFree, firstPremium, banks, first[4], 1], first[..6]);
        Assert.Equal([first[4] + banks, 1, firstFree, 2, first[4] + banks + firstFree], second);
        Assert.Equal([0, second[4], 1], third);
    }

    private static CurrencyData Currency(string uid) => Container.Get<CurrencyConfigData>().GetCurrencyById(uid);
}
