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

        FromNew<GameLoadedState>();

        FromNew<GameFSM>();
    }

    protected override void PostSetup() => EnterGame().Forget();

    private async Task EnterGame()
    {
        await Await.NextFrame();
        GetBinding<GameFSM>().ChangeState<GameLoadedState>();
    }
}
