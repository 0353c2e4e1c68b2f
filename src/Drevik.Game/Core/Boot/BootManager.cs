namespace Drevik.Game.Core.Boot;

/// <summary>Shows the progress of the boot, and adds the castle of the chosen game flow to it.</summary>
public sealed class BootManager : Component
{
    public const string OriginalCastleScene = "CastleScene", MainCastleScene = "CastleSceneMain";

    /// <summary>
    /// The least time the title stays up, in seconds of real time from the first frame, when the first scene shows the same
    /// picture as the loading screen. Loads on a desktop are nearly instant, and a title that flashes by for a few frames
    /// reads as a flicker rather than as the game's front page.
    /// </summary>
    internal float _minimumLoadingTime = 1.5f;

    [Inject] private readonly BootInstaller.SceneLoader _sceneLoader = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private readonly UIFrame uiFrame = null!;

    public void Setup()
    {
        uiFrame.Open<LoadingScreen>();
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
        while (Clock.RealTime < _minimumLoadingTime)
            yield return null;

        uiFrame.Close<LoadingScreen>();
    }
}
