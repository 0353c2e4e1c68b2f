namespace Drevik.Game.Core.Home.Tutorial;

/// <summary>Keeps an element of the interface over a thing in the world, gliding after it, and hides it when the thing is behind the camera.</summary>
public sealed class WorldTargetPin : Component
{
    /// <summary>The canvas that the element is drawn on; the nearest one above the pin when none is set.</summary>
    public UiCanvas? canvas;

    /// <summary>The element that is moved; the pin's own rectangle when none is set.</summary>
    public RectTransform? rectTransform;

    /// <summary>Shown while the thing is in front of the camera, hidden while it is behind.</summary>
    public SceneObject? guiElement;

    /// <summary>The share of the remaining way covered each frame.</summary>
    public float smoothFactor = 0.25f;

    public SceneObject? overrideTarget;
    public Vector3 offset;

    /// <summary>The share of the picture's width kept clear at either side, so that a bubble never slides under a side button.</summary>
    public float sideMargin;

    private SceneObject? currentTarget;
    private Camera? activeCamera;

    public void SetCanvas(UiCanvas value) => canvas = value;

    public void SetCamera(Camera value) => activeCamera = value;

    public void SetTarget(SceneObject newTarget) => currentTarget = newTarget;

    /// <summary>Follows a point of the world, seen by the camera given or the one kept, and stands over it at once.</summary>
    public void Follow(Transform? target, Camera? camera)
    {
        currentTarget = target?.Object;
        if (camera is not null)
            activeCamera = camera;
        Place(1f);
    }

    // A pin that comes back into view stands where its thing is, rather than gliding there from where it was last seen.
    protected override void OnEnable() => Place(1f);

    protected override void OnLateFrame() => Place(smoothFactor);

    private void Place(float share)
    {
        var target = Alive(overrideTarget) ?? Alive(currentTarget);
        if (target is null)
            return;

        canvas ??= Object.FindInParents<UiCanvas>();
        if (canvas is null)
            return;

        activeCamera = Alive(activeCamera?.Object)?.Get<Camera>() ?? Camera.Main;
        if (activeCamera is null)
            return;

        var screen = activeCamera.WorldToScreen(target.Transform.Position + offset);
        bool inFront = screen.Z / canvas.ScaleFactor >= 0f;
        guiElement?.SetActive(inFront);
        if (!inFront)
            return;

        // The overlay's world space is the screen's pixels, so the pivot is brought onto the projected point itself, in
        // whatever rectangle the element hangs.
        float width = activeCamera.PixelSize.X;
        var goal = new Vector2(Math.Clamp(screen.X, sideMargin * width, (1f - sideMargin) * width), screen.Y);
        var rect = rectTransform ?? Rect;
        var current = new Vector2(rect.Position.X, rect.Position.Y);
        var next = current + (goal - current) * Scalar.Clamp01(share);
        rect.Position = new Vector3(next.X, next.Y, rect.Position.Z);
    }

    private static SceneObject? Alive(SceneObject? candidate) => candidate is { IsDestroyed: false } ? candidate : null;
}
