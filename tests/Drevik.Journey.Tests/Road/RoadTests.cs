/*
 * Plays a new player's first two levels with a bot in one launch, then launches the same sandbox
 * again and checks that the level index and balances were kept. Each launch runs inside a
 * Sandbox.Play callback and hands back a Journey record, so the asserts work on captured values.
 * During the first launch the Stepped handler samples what is in view into a set of names, which
 * is later compared with the names required. Fsm, Frame and Container are looked up anew at each
 * use and give null until the game has them.
 */
using Drevik.Game.Castle.Home;
using Drevik.Game.Castle.Raid;
using Drevik.Tools.Playing;

namespace Drevik.Journey.Tests.Road;

/// <summary>
/// The road of a new player, as they would travel it by pointer alone: launched from an empty folder, the lesson and the next
/// level played through their battles, raids, results and the home, the game closed and launched again.
/// </summary>
public sealed class RoadTests
{
    [Fact]
    public void A_new_player_wins_two_levels_through_raid_result_leaderboard_and_home_and_finds_everything_kept()
    {
        using var sandbox = new Sandbox();

        var first = sandbox.Play(game =>
        {
            SortedSet<string> passed = [];
            int felled = 0;
            game.Stepped += () =>
            {
                Note(passed);
                // The highest count seen is kept, so a raid's figure survives the step where
                // RaidInfo is gone or starts again: readings of 0, 3, 0 leave 3.
                felled = Math.Max(felled, Container?.Has<RaidInfo>() == true ? Container.Get<RaidInfo>().TotalBuildingsDestroyed : 0);
            };
            var rows = new PlayingBot(game).Play(2);
            return new Journey(rows, [.. passed], felled, QxPlayerData.levelIndex, Wallet());
        });

        var second = sandbox.Play(game =>
        {
            // No level is played here, so the launch must first settle in the home before the
            // index and balances are read.
            game.WaitUntil(() => Fsm?.CurrentState is MenuZunMetaState && Frame!.IsVisible<LoadingScreen>() == false, seconds: 20f);
            game.WaitUntil(() => Find<CastleManager>() is { IsOpen: true });
            return new Journey([], [Fsm!.CurrentState!.GetType().Name], 0, QxPlayerData.levelIndex, Wallet());
        });

        Assert.All(first.Rows, row => Assert.True(row.Won && !row.Stuck, row.ToString()));
        Assert.Equal(2, first.Rows.Count);
        // Except leaves the required names that were never noted, so a failure lists just the
        // missing ones, and extra names in Passed do no harm.
        Assert.Empty(new SortedSet<string>
            {
                nameof(LoadingScreen), "level game", "level raiding", nameof(LevelFinishedStateZun),
                "LevelFinishedScreenZun", "RaidLeaderboardScreenZun", nameof(MenuZunMetaState), "HomeScreen", "CastleUnlockScreen",
                "castle",
                nameof(MatchmakingState), nameof(GamePlayState),
            }.Except(first.Passed));
        Assert.True(first.Felled >= 1, "No raid knocked a building down.");
        Assert.Equal(2, first.LevelIndex);
        Assert.True(first.Wallet.Coins > 0, $"The raids brought no coins: {first.Wallet}.");

        Assert.Equal((2, first.Wallet), (second.LevelIndex, second.Wallet));
        Assert.Equal([nameof(MenuZunMetaState)], second.Passed);
    }

    private static GameFSM? Fsm => Container?.Has<GameFSM>() == true ? Container.Get<GameFSM>() : null;

    private static UIFrame? Frame => Container?.Has<UIFrame>() == true ? Container.Get<UIFrame>() : null;

    private static DiContainer? Container => ProjectContext.Instance?.GetDiContainer();

    private static T? Find<T>() where T : class => SceneLoader.Find<T>();

    /// <summary>Writes down the states, the level's phases and the screens in view.</summary>
    private static void Note(SortedSet<string> passed)
    {
        if (Fsm?.CurrentState is { } state)
            passed.Add(state.GetType().Name);
        // The state's text becomes part of the name: game gives "level game", which the test looks
        // up as a literal, so renaming a state breaks it.
        if (QxGameManager.instance.OrNull() is { } loop)
            passed.Add($"level {loop.state}");
        if (Frame?.IsVisible<LoadingScreen>() == true)
            passed.Add(nameof(LoadingScreen));
        foreach (var screen in SceneLoader.FindAll<UIScreenBase>())
            passed.Add(screen.GetType().Name);
        foreach (var view in SceneLoader.FindAll<ViewScript>().Where(view => view.container.IsActive))
            passed.Add(view.GetType().Name);
        if (Find<CastleManager>() is { IsOpen: true })
            passed.Add("castle");
    }

    private static Purse Wallet()
    {
        // Needs a container that already holds the player and currencies, so call it inside a Play
        // callback once the game is up.
        var player = Container!.Get<PlayerModel>();
        var currencies = Container.Get<CurrencyConfigData>();
        return new Purse(
            player.GetCurrencyValue(currencies.GetCurrencyById(CurrencyData.Coin)),
            player.GetCurrencyValue(currencies.GetCurrencyById(CurrencyData.Gem)));
    }

    private sealed record Purse(int Coins, int Gems);

    private sealed record Journey(List<LevelRow> Rows, List<string> Passed, int Felled, int LevelIndex, Purse Wallet);
}
