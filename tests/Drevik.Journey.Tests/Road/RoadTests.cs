namespace Drevik.Journey.Tests.Road;

/// <summary>The road of a new player, as they would travel it: launched from an empty folder, played, closed and launched again.</summary>
public sealed class RoadTests
{
    [Fact]
    public void A_new_player_lands_in_the_first_level_and_finds_everything_kept_after_a_restart()
    {
        using var sandbox = new Sandbox();

        var first = sandbox.Play(game =>
        {
            var sawLoading = false;
            game.WaitUntil(() =>
            {
                sawLoading |= Frame?.IsVisible<LoadingScreen>() == true;
                return Fsm?.CurrentState is GamePlayState && !Frame!.IsVisible<LoadingScreen>();
            });
            game.Wait(0.5f);
            var waiting = QxGameManager.instance.state;

            // A drag across the play area, as the player's first move.
            game.Drag(0.5f, new Vector2(270, 300), new Vector2(270, 600));
            Win(game);
            return new Visit(sawLoading, Fsm!.CurrentState!.GetType().Name, waiting, QxPlayerData.levelIndex, Gems());
        });

        var second = sandbox.Play(game =>
        {
            game.WaitUntil(() => Fsm?.CurrentState is MainMenuState && !Frame!.IsVisible<LoadingScreen>());
            game.Wait(0.5f);
            return new Visit(false, Fsm!.CurrentState!.GetType().Name, QxGameManager.instance.state, QxPlayerData.levelIndex, Gems());
        });

        Assert.True(first.SawLoading);
        Assert.Equal(GameState.mainMenu, first.Level);
        Assert.Equal((1, 15), (first.LevelIndex, first.Gems));
        Assert.Equal(new Visit(false, nameof(MainMenuState), GameState.mainMenu, 1, 15), second);
    }

    private static GameFSM? Fsm => Container?.Has<GameFSM>() == true ? Container.Get<GameFSM>() : null;

    private static UIFrame? Frame => Container?.Has<UIFrame>() == true ? Container.Get<UIFrame>() : null;

    private static DiContainer? Container => ProjectContext.Instance?.GetDiContainer();

    private static int Gems() => QxPlayerData.coins;

    /// <summary>Ends the level as its raid does when the last building falls, and leaves the result as the player would.</summary>
    private static void Win(GameDriver game)
    {
        Fsm!.ChangeState<LevelFinishedStateZun>();
        game.Tap("Next");
        game.WaitUntil(() => Fsm.CurrentState is MainMenuState);
    }

    private sealed record Visit(bool SawLoading, string State, GameState Level, int LevelIndex, int Gems);
}
