namespace Drevik.Game.Castle.Views;

/// <summary>Holds a user-interface rectangle over a point of the world, as a camera sees it, after every frame's updates.</summary>
public sealed class WorldTargetPin : Component
{
    public UiCanvas? canvas;
    public Camera? activeCamera;
    public Transform? currentTarget;

    /// <summary>The share of the picture's width kept clear at either side, so that a bubble never slides under a side button.</summary>
    public float sideMargin;

    /// <summary>Moves the rectangle now, so that it never shows for a frame where it was before.</summary>
    public void Follow(Transform? target, Camera? camera)
    {
        (currentTarget, activeCamera) = (target, camera ?? activeCamera);
        Place();
    }

    protected override void OnEnable() => Place();

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        if (currentTarget is not { } target || !target.Object.Exists() || activeCamera.OrNull() is not { } camera)
            return;

        // The overlay's world space is the screen's pixels.
        var viewport = camera.WorldToViewport(target.Position);
        viewport.X = Math.Clamp(viewport.X, sideMargin, 1f - sideMargin);
        var screen = camera.ViewportToScreen(viewport);
        Rect.Position = new Vector3(screen.X, screen.Y, Rect.Position.Z);
    }
}
