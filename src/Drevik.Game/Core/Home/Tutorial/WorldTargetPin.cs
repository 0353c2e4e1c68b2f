namespace Drevik.Game.Core.Home.Tutorial;

/// <summary>Keeps an element of the interface over a thing in the world, gliding after it, and hides it when the thing is behind the camera.</summary>
public sealed class WorldTargetPin : Component
{
    public UiCanvas? canvas;
    public RectTransform rectTransform = null!;
    public SceneObject guiElement = null!;

    /// <summary>The share of the remaining way covered each frame.</summary>
    public float smoothFactor = 0.25f;

    public SceneObject? overrideTarget;
    public Vector3 offset;

    private SceneObject? currentTarget;
    private Camera? activeCamera;

    public void SetCanvas(UiCanvas value) => canvas = value;

    public void SetCamera(Camera value) => activeCamera = value;

    public void SetTarget(SceneObject newTarget) => currentTarget = newTarget;

    protected override void OnLateFrame()
    {
        var target = Alive(overrideTarget) ?? Alive(currentTarget);
        if (target is null || canvas is null)
            return;

        activeCamera = Alive(activeCamera?.Object)?.Get<Camera>() ?? Camera.Main;
        if (activeCamera is null)
            return;

        var screen = activeCamera.WorldToScreen(target.Transform.Position + offset);
        float scale = canvas.ScaleFactor;
        bool inFront = screen.Z / scale >= 0f;
        guiElement.SetActive(inFront);
        if (!inFront)
            return;

        var pixels = activeCamera.PixelSize;
        int halfWidth = (int)(pixels.X / scale) / 2, halfHeight = (int)(pixels.Y / scale) / 2;
        var anchor = rectTransform.AnchorMax;
        var goal = new Vector2(screen.X / scale - 2 * halfWidth * anchor.X, screen.Y / scale - 2 * halfHeight * anchor.Y);
        var current = rectTransform.AnchoredPosition;
        rectTransform.AnchoredPosition = current + (goal - current) * Scalar.Clamp01(smoothFactor);
    }

    private static SceneObject? Alive(SceneObject? candidate) => candidate is { IsDestroyed: false } ? candidate : null;
}
