namespace Drevik.Game.Core.Boot;

/// <summary>Shows the progress of the boot, and adds the castle of the chosen game flow to it.</summary>
public sealed class BootManager : Component
{
    public const string OriginalCastleScene = "CastleScene", MainCastleScene = "CastleSceneMain";

    [Inject] private readonly BootInstaller.SceneLoader _sceneLoader = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private readonly UIFrame uiFrame = null!;

    public void Setup()
    {
        uiFrame.Open<LoadingScreen>();
        var loadingScreen = uiFrame.GetScreen<LoadingScreen>()!;
        _sceneLoader.OnProgressChanged += loadingScreen.SetProgress;
        _sceneLoader.OnDone += uiFrame.Close<LoadingScreen>;
    }

    public void AfterTessaline()
    {
        var original = _remoteConfigManager.GetConfig<GameGlobalsRemote>().preserveOriginalGame;
        _sceneLoader.AddScene(original ? OriginalCastleScene : MainCastleScene);
        Lifecycle.OnNextFrame += _sceneLoader.ActivateScenes;
    }
}
