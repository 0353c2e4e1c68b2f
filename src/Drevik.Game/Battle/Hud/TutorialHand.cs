namespace Drevik.Game.Battle.Hud;

/// <summary>A hand that sweeps again and again along the stroke the player should dig.</summary>
public sealed class TutorialHand : Component
{
    public SceneObject hand = null!;
    public RectTransform handTRN = null!;

    /// <summary>Where the sweep starts and ends until a tutorial step says otherwise.</summary>
    internal RectTransform _startPos = null!, _endPos = null!;

    /// <summary>Seconds of one sweep.</summary>
    internal float _speedSeconds = 1.2f;

    /// <summary>The game screen's own rectangle, which world points are placed in.</summary>
    public RectTransform canvas = null!;

    private Camera? main;

    public Vector2 pos1 { get; private set; }

    public Vector2 pos2 { get; private set; }

    public float startTime { get; private set; }

    public void StartTutorial()
    {
        hand.SetActive(true);
        Level.Terrain.TutorialManager.instance.OrNull()?.StartTutorial();
        startTime = Clock.Time;
    }

    public void StopTutorial() => (pos1, pos2) = (_startPos.AnchoredPosition, _endPos.AnchoredPosition);

    public void RestartTutorialStep() => startTime = Clock.Time;

    /// <summary>Sweeps between two points of the world, as the camera sees them now.</summary>
    public void ShowStep(Vector3 from, Vector3 to) => (pos1, pos2) = (ToCanvas(from), ToCanvas(to));

    public void Close() => Object.SetActive(false);

    protected override void OnFirstFrame()
    {
        StopTutorial();
        main = Camera.Main;
        startTime = Clock.Time;
    }

    protected override void OnFrame()
    {
        float t = (Clock.Time - startTime) % _speedSeconds / _speedSeconds;
        handTRN.AnchoredPosition = Vector2.Lerp(pos1, pos2, EasingUtility.Evaluate01(Ease.EaseOutQuad, t));
    }

    private Vector2 ToCanvas(Vector3 world)
    {
        var viewport = (main ??= Camera.Main)?.WorldToViewport(world) ?? new Vector3(0.5f);
        return new Vector2((viewport.X - canvas.Pivot.X) * canvas.Size.X, (viewport.Y - canvas.Pivot.Y) * canvas.Size.Y);
    }
}
