using Drevik.Game.Battle.Units;

namespace Drevik.Game.Core.Boot;

/// <summary>Binds the level's world and the states of the game, and a frame later enters the first of them.</summary>
public sealed class GameInstaller : SceneRootInstaller
{
    internal GameManager _gameManager = null!;

    protected override void Setup()
    {
        GatherRoots();
        FromNew<GameInfo>();
        FromNew<GuyPoolManager>();
        BindObject(_gameManager);

        // The machine registers its states in this order.
        FromNew<GameLoadedState>();
        FromNew<GamePlayState>();
        FromNew<LevelFinishedStateZun>();
        FromNew<RestartLevelState>();
        FromNew<MatchmakingState>();
        FromNew<MainMenuState>();
        FromNew<MenuShopState>();
        FromNew<DailyMissionsState>();
        FromNew<MenuZunMetaState>();
        FromNew<MenuOriginalCastleState>();
        FromNew<MenuOriginalGameTabState>();
        FromNew<MenuHeroesTabState>();
        FromNew<MenuSurvivalState>();
        FromNew<CheckChestOpenState>();
        FromNew<MenuArtifactsState>();
        FromNew<RaidState>();
        FromNew<SurvivalGameplayState>();
        FromNew<OpenChestState>();

        FromNew<GameFSM>();
    }

    protected override void PostSetup() => EnterGame().Forget();

    private async Task EnterGame()
    {
        await Await.NextFrame();
        GetBinding<GameFSM>().ChangeState<GameLoadedState>();
    }
}
