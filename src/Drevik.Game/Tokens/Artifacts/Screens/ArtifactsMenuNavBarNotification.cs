namespace Drevik.Game.Tokens.Artifacts.Screens;

/// <summary>The dot on the artifacts' tab while an artifact waits to be looked at; it checks about once a second.</summary>
public sealed class ArtifactsMenuNavBarNotification : Component
{
    private const float Interval = 1f;

    internal SceneObject _notification = null!;

    [Inject] private readonly ArtifactsManager artifactsManager = null!;

    private float _lastUpdateTime;
    private bool _isNotificationShown;

    protected override void OnEnable()
    {
        _isNotificationShown = _notification.ActiveSelf;
        Refresh();
    }

    protected override void OnFrame()
    {
        if (Clock.Time - _lastUpdateTime > Interval)
            Refresh();
    }

    private void Refresh()
    {
        _lastUpdateTime = Clock.Time;
        bool wanted = ArtifactsManager.Unlocked && artifactsManager.AllArtifacts.Any(artifact => artifact.state == ArtifactState.New);
        if (wanted == _isNotificationShown)
            return;

        _isNotificationShown = wanted;
        _notification.SetActive(wanted);
    }
}
