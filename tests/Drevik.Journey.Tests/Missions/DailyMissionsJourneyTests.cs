using Drevik.Game.Core.Sdk;
using Drevik.Game.Meta.Chests;
using Drevik.Game.Meta.DailyMissions;
using Drevik.Game.Meta.DailyMissions.Screens;
using Drevik.Tools.Playing;

namespace Drevik.Journey.Tests.Missions;

/// <summary>
/// A player's first days of missions, by pointer: announced, advanced by a level, claimed one by one across a late evening of
/// launches, the daily chest left unopened by a close and opened on the next launch, and a new day's missions after midnight.
/// </summary>
public sealed class DailyMissionsJourneyTests
{
    private static DiContainer Container => ProjectContext.Instance.GetDiContainer();

    private static DailyMissionsManager Manager => Container.Get<DailyMissionsManager>();

    private static UIFrame Frame => Container.Get<UIFrame>();

    [Fact]
    public void A_player_advances_the_missions_in_a_level_claims_them_and_the_chest_across_closes_and_gets_a_new_day_after_midnight()
    {
        using var sandbox = new Sandbox(new GameSetup { Preferences = new() { ["level"] = 3, ["new_castle_unlocked"] = 1 } })
        {
            Now = Local(2027, 3, 1, 22, 0),
        };

        // The announcement leads to the tab; a level played from the castle moves the missions on.
        var first = sandbox.Play(game =>
        {
            WaitForMenu(game);
            game.Tap("missions-unlock-continue");
            game.WaitUntil(() => Frame.IsVisible<DailyMissionsScreen>());
            game.Wait(1f);

            // A day of upgrades alone is swapped, mission by mission, for one that a level moves on.
            for (int tries = 0; tries < 6 && !Manager.CurrentMissions.Any(AdvancedByALevel); tries++)
            {
                var cell = Frame.GetScreen<DailyMissionsScreen>()!.Cells[tries % 3];
                game.Tap(cell._replaceButton);
                game.Wait(0.5f);
                game.Tap(cell._skipButton);
                game.Wait(RewardedVideoCard.Length + 1f);
            }

            var day = Ids();
            game.Tap("tab-castle");
            var row = new PlayingBot(game).PlayLevel();
            return new Launch(row.Won, day, Manager.CurrentMissions.Sum(mission => mission.CurrentValue), false, 0, Wallet());
        });

        // The close kept what the level did. What it did not finish, the debug options do, all but the last mission.
        sandbox.Now = Local(2027, 3, 1, 22, 30);
        var kept = sandbox.Play(game =>
        {
            WaitForMenu(game);
            int progress = Manager.CurrentMissions.Sum(mission => mission.CurrentValue);
            var cheats = new DailyMissionsManagerCheats(Manager, Frame);
            cheats.FinishMission1();
            game.Tap("tab-missions");
            game.WaitUntil(() => Frame.IsVisible<DailyMissionsScreen>());
            game.Wait(1f);
            var wallet = Wallet();
            var due = Manager.CurrentMissions.Where(mission => mission.Completed && !mission.Claimed)
                .GroupBy(mission => mission.CurrencyUid).ToDictionary(group => group.Key, group => group.Sum(mission => mission.RewardAmount));
            game.Tap("missions-claim");
            game.Wait(1.5f);
            bool paid = due.All(reward => Balance(reward.Key) - wallet[reward.Key] == reward.Value);
            cheats.FinishMission2();
            cheats.FinishMission3();
            return new Launch(paid, Ids(), progress, paid, Claimed(), Wallet());
        });

        // The close kept the two complete missions; both are claimed, the chest opened, and the game closes before its claim.
        sandbox.Now = Local(2027, 3, 1, 23, 30);
        var second = sandbox.Play(game =>
        {
            WaitForMenu(game);
            var before = Wallet();
            bool kept = Manager.CurrentMissions.All(mission => mission.Completed);
            game.Tap("tab-missions");
            game.WaitUntil(() => Frame.IsVisible<DailyMissionsScreen>());
            game.Wait(1f);
            game.Tap("missions-claim");
            game.Wait(3f);
            game.Tap("missions-chest");
            game.WaitUntil(() => Frame.IsVisible<OpenChestScreen>());
            game.Wait(0.5f);
            game.Tap("chest-open");
            game.WaitUntil(() => Frame.GetScreen<OpenChestScreen>()!.CanClaim);
            return new Launch(kept, Ids(), 0, Manager.IsDailyChestClaimed, Claimed(), Wallet()) { Before = before };
        });

        // The chest waits where it was left; its claim pays once.
        sandbox.Now = Local(2027, 3, 1, 23, 45);
        var third = sandbox.Play(game =>
        {
            WaitForMenu(game);
            var before = Wallet();
            game.Tap("tab-missions");
            game.WaitUntil(() => Frame.IsVisible<DailyMissionsScreen>());
            game.Wait(2f);
            game.Tap("missions-chest");
            game.WaitUntil(() => Frame.IsVisible<OpenChestScreen>());
            game.Wait(0.5f);
            game.Tap("chest-open");
            game.WaitUntil(() => Frame.GetScreen<OpenChestScreen>()!.CanClaim);
            var prizes = Frame.GetScreen<OpenChestScreen>()!.Properties.Rewards.ToDictionary(reward => reward.CurrencyData.Uid, reward => reward.Amount);
            game.Tap("chest-claim");
            game.Tap("chest-continue");
            game.Wait(1f);
            bool paidOnce = prizes.All(prize => Balance(prize.Key) - before[prize.Key] == prize.Value);
            return new Launch(paidOnce, Ids(), 0, Manager.IsDailyChestClaimed, Claimed(), Wallet()) { Before = before };
        });

        // After midnight the tab brings a new day, and nothing was paid again.
        sandbox.Now = Local(2027, 3, 2, 0, 10);
        var fourth = sandbox.Play(game =>
        {
            WaitForMenu(game);
            game.Tap("tab-missions");
            game.WaitUntil(() => Frame.IsVisible<DailyMissionsScreen>());
            game.Wait(1f);
            return new Launch(true, Ids(), 0, Manager.IsDailyChestClaimed, Claimed(), Wallet());
        });

        Assert.True(first.Ok, "The level was lost.");
        Assert.True(first.Progress > 0, "The level moved no mission on.");
        Assert.Equal((first.Day, first.Progress), (kept.Day, kept.Progress));
        Assert.True(kept.Flag, "The claimed missions did not pay their rewards.");
        Assert.InRange(kept.Claimed, 1, 2);

        Assert.True(second.Ok, "The close lost the missions' progress.");
        Assert.Equal(first.Day, second.Day);
        Assert.Equal(kept.Wallet, second.Before);
        Assert.Equal((false, 3), (second.Flag, second.Claimed));

        Assert.Equal(second.Wallet, third.Before);
        Assert.True(third.Ok, "The chest did not pay its prizes exactly once.");
        Assert.True(third.Flag);

        Assert.NotEqual(first.Day, fourth.Day);
        Assert.Equal((false, 0), (fourth.Flag, fourth.Claimed));
        Assert.Equal(third.Wallet, fourth.Wallet);
    }

    private static DateTimeOffset Local(int year, int month, int day, int hour, int minute) =>
        new(new DateTime(year, month, day, hour, minute, 0, DateTimeKind.Local));

    private static void WaitForMenu(GameDriver game)
    {
        game.WaitUntil(() => Container?.Has<GameFSM>() == true && Container.Get<GameFSM>().CurrentState is MenuZunMetaState
            && !Frame.IsVisible<LoadingScreen>(), seconds: 30f);
        game.Wait(1f);
    }

    private static bool AdvancedByALevel(Mission mission) => mission is KillUnitsMission or CompleteLevelMission or CollectCurrencyMission;

    private static string Ids() => string.Join(",", Manager.CurrentMissions.Select(mission => $"{mission.GetId()}:{mission.TargetValue}"));

    private static int Claimed() => Manager.CurrentMissions.Count(mission => mission.Claimed);

    private static int Balance(string currency) => Container.Get<PlayerModel>().GetCurrencyValue(Container.Get<CurrencyConfigData>().GetCurrencyById(currency));

    private static Dictionary<string, int> Wallet() => new()
    {
        [CurrencyData.Coin] = Balance(CurrencyData.Coin),
        [CurrencyData.Gem] = Balance(CurrencyData.Gem),
    };

    /// <summary>What a launch saw, in plain data.</summary>
    private sealed record Launch(bool Ok, string Day, int Progress, bool Flag, int Claimed, Dictionary<string, int> Wallet)
    {
        public Dictionary<string, int> Before { get; init; } = [];
    }
}
