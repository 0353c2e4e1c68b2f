namespace Drevik.Game.Level.Screens;

/// <summary>Keeps an element of the game screen's overlay over a world object. Without one to follow it hides.</summary>
public class OverlayScript : Component
{
    public Transform? target;

    /// <summary>Added to the target's position before it is seen through the camera.</summary>
    public Vector3 offset;

    public Vector3 targetPos { get; private set; }

    public Vector3 currentPos { get; private set; }

    /// <summary>The game screen's canvas size when the element was placed.</summary>
    public Vector2 sizeDelta { get; private set; }

    public void Init(Transform followed)
    {
        target = followed;
        var overlay = GameScreen.view.overlay;
        Object.SetParent(overlay);
        Transform.LocalScale = Vector3.One;
        Transform.LocalRotation = Quaternion.Identity;
        sizeDelta = GameScreen.view.canvas.Size;
    }

    protected override void OnLateFrame()
    {
        if (target is null || !target.Object.Exists())
        {
            target = null;
            Object.SetActive(false);
            return;
        }

        if (Camera.Main is not { } main)
            return;

        var viewport = main.WorldToViewport(target.Position + offset);
        var canvas = GameScreen.view.canvas;
        var size = canvas.Size;
        targetPos = new Vector3((viewport.X - canvas.Pivot.X) * size.X, (viewport.Y - canvas.Pivot.Y) * size.Y, 0f);
        currentPos = targetPos;
        Rect.AnchoredPosition = new Vector2(targetPos.X, targetPos.Y);
    }
}
