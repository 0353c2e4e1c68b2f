using Drevik.Game.Castle.Home;
using Drevik.Game.Castle.Screens;
using Drevik.Tools.Playing;

namespace Drevik.Journey.Tests.Road;

/// <summary>
/// The road of a new player, as they would travel it by pointer alone: launched from an empty folder, two levels played
/// through their raids, results and the home, closed, and launched again.
/// </summary>
public sealed class RoadTests
{
    [Fact]
    public void A_new_player_wins_through_raid_result_leaderboard_and_home_into_the_third_level_and_finds_it_all_kept()
    {
        using var sandbox = new Sandbox();

        var first = sandbox.Play(game =>
        {
            SortedSet<string> passed = [];
            int stars = 0;
            game.Stepped += () =>
            {
                Note(passed);
                stars = Math.Max(stars, Container?.Has<GameInfo>() == true ? Container.Get<GameInfo>().StarsEarned : 0);
            };
            var rows = new PlayingBot(game).Play(2);
            return new Journey(rows, [.. passed], stars, QxPlayerData.levelIndex, Wallet());
        });

        var second = sandbox.Play(game =>
        {
            game.WaitUntil(() => Fsm?.CurrentState is MenuZunMetaState && Frame!.IsVisible<LoadingScreen>() == false, seconds: 20f);
            game.WaitUntil(() => Find<CastleManager>() is { IsOpen: true });
            return new Journey([], [Fsm!.CurrentState!.GetType().Name], 0, QxPlayerData.levelIndex, Wallet());
        });

        Assert.All(first.Rows, row => Assert.True(row.Won && !row.Stuck, row.ToString()));
        Assert.Equal(2, first.Rows.Count);
        Assert.Subset(
            new SortedSet<string>
            {
                nameof(LoadingScreen), "level game", "level raiding", nameof(LevelFinishedStateZun),
                "LevelFinishedScreenZun", "RaidLeaderboardScreenZun", nameof(MenuZunMetaState), "HomeScreen", "castle",
                nameof(MatchmakingState), nameof(GamePlayState),
            },
            new SortedSet<string>(first.Passed));
        Assert.InRange(first.Stars, 1, 3);
        Assert.Equal(2, first.LevelIndex);
        Assert.True(first.Wallet.Coins > 120, $"The raids brought no coins: {first.Wallet}.");

        Assert.Equal((2, first.Wallet), (second.LevelIndex, second.Wallet));
        Assert.Equal([nameof(MenuZunMetaState)], second.Passed);
    }

    [Fact]
    public void A_lost_level_offers_the_revive_and_then_a_retry_of_the_same_level()
    {
        // The second level, which teaches nothing: its crowd can be lost.
        using var sandbox = new Sandbox(new GameSetup
        {
            Preferences = new() { ["level"] = 1, [CastleUnlockScreen.CastleUnlockedPrefKey] = 1 },
        });

        var passed = sandbox.Play(game =>
        {
            SortedSet<string> seen = [];
            game.Stepped += () => Note(seen);
            game.WaitUntil(() => Find<CastleManager>() is { IsOpen: true }, seconds: 20f);
            game.Tap("common-play");
            game.WaitUntil(() => PlayingBot.LevelWaiting, seconds: 20f);

            // A player who digs straight up, past every gate, meets the enemy with too few knights.
            var bot = new PlayingBot(game) { Careless = true };
            bot.PlayUntilLost();
            game.WaitUntil(() => seen.Contains("level gameover"), seconds: 30f);
            game.WaitUntil(() => game.CanTap("level-retry"), seconds: 20f);
            game.Tap("level-retry");
            game.WaitUntil(() => PlayingBot.LevelWaiting, seconds: 20f);
            return new List<string>([.. seen, $"index {QxPlayerData.levelIndex}"]);
        });

        Assert.Contains("ReviveScreen", passed);
        Assert.Contains("GameOverScreen", passed);
        Assert.Contains("index 1", passed);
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
        var player = Container!.Get<PlayerModel>();
        var currencies = Container.Get<CurrencyConfigData>();
        return new Purse(
            player.GetCurrencyValue(currencies.GetCurrencyById(CurrencyData.Coin)),
            player.GetCurrencyValue(currencies.GetCurrencyById(CurrencyData.Gem)));
    }

    private sealed record Purse(int Coins, int Gems);

    private sealed record Journey(List<LevelRow> Rows, List<string> Passed, int Stars, int LevelIndex, Purse Wallet);
}
