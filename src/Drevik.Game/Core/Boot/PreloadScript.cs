namespace Drevik.Game.Core.Boot;

/// <summary>The first scene: waits for the publisher's services, then makes way for the boot scene.</summary>
public sealed class PreloadScript : Component
{
    internal string _nextSceneToLoad = "";
    internal Image _loadingFill = null!;
    internal bool _isRotateLoadingIcon;
    internal Transform? _loadingIconTransform;

    /// <summary>Degrees about each axis, per second and unit of speed.</summary>
    internal Vector3 _loadingIconRotateDirection;

    internal float _loadingIconSpeed = 10f;

    protected override void OnWake() => Tessaline.SubscribeOnInitFinishedEvent(_ => StartRoutine(Preload()));

    protected override void OnFrame()
    {
        if (_isRotateLoadingIcon)
            _loadingIconTransform?.LocalEulerAngles += _loadingIconRotateDirection * _loadingIconSpeed * Clock.Delta;
    }

    private IEnumerator Preload()
    {
        yield return null;
        for (var load = SceneLoader.Load(_nextSceneToLoad); !load.IsDone;)
        {
            _loadingFill.FillAmount = load.Progress;
            yield return null;
        }
    }
}
