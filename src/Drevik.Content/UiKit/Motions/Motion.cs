namespace Drevik.Content.UiKit.Motions;

/// <summary>A widget's own movement. It restarts each time the widget is shown, and goes on while the game is paused.</summary>
public abstract class Motion : Component
{
    private float _age;

    protected override void OnEnable() => Pose(_age = 0f);

    // Whatever corner it was placed by, it must swell and turn about its middle.
    protected override void OnFirstFrame()
    {
        var middle = new Vector2(0.5f);
        if (Rect.Pivot == middle)
            return;

        UiLayout.Rebuild(Object);
        Rect.AnchoredPosition += (middle - Rect.Pivot) * Rect.SizeOffset;
        Rect.Pivot = middle;
    }

    protected override void OnFrame() => Pose(_age += Clock.UnscaledDelta);

    /// <param name="age">Seconds since the widget was shown.</param>
    protected abstract void Pose(float age);
}
