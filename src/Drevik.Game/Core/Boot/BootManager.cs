namespace Drevik.Game.Core.Boot;

/// <summary>Shows the progress of the boot, and adds the castle of the chosen game flow to it.</summary>
public sealed class BootManager : Component
{
    public const string OriginalCastleScene = "CastleScene", MainCastleScene = "CastleSceneMain";

    /// <summary>
    /// The least time the loading screen stays up, in seconds of real time. Loads on a desktop are nearly instant, and a
    /// title that flashes by for a few frames reads as a flicker rather than as the game's front page.
    /// </summary>
    internal float _minimumLoadingTime = 1.5f;

    [Inject] private readonly BootInstaller.SceneLoader _sceneLoader = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private readonly UIFrame uiFrame = null!;

    private double _loadingOpened;

    public void Setup()
    {
        uiFrame.Open<LoadingScreen>();
        _loadingOpened = Clock.RealTime;
        var loadingScreen = uiFrame.GetScreen<LoadingScreen>()!;
        _sceneLoader.OnProgressChanged += loadingScreen.SetProgress;
        _sceneLoader.OnDone += () => StartRoutine(CloseLoading());
    }

    public void AfterTessaline()
    {
        var original = _remoteConfigManager.GetConfig<GameGlobalsRemote>().preserveOriginalGame;
        _sceneLoader.AddScene(original ? OriginalCastleScene : MainCastleScene);
        Lifecycle.OnNextFrame += _sceneLoader.ActivateScenes;
    }

    private IEnumerator CloseLoading()
    {
        while (Clock.RealTime - _loadingOpened < _minimumLoadingTime)
            yield return null;

        uiFrame.Close<LoadingScreen>();
    }
}
