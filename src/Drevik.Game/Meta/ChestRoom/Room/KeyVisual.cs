/*
 * Shows a key as lit or spent by switching sprite, tint, optional glow and flag together, so the
 * flag matches the picture.
 */
namespace Drevik.Game.Meta.ChestRoom.Room;

/// <summary>One key of the room's row, lit or spent.</summary>
public sealed class KeyVisual : Component
{
    internal Image image = null!;
    internal Sprite keyEnable = null!;
    internal Sprite keyDisable = null!;
    internal Color disableColor = new(0.45f, 0.5f, 0.7f, 1f);
    internal Image? fadeLight;
    /// <summary>
    /// Starts false without touching the image, so CanBeDisable on a fresh key returns false and
    /// leaves the picture as it was.
    /// </summary>
    internal bool isKeyEnable;

    public void Enable()
    {
        image.Sprite = keyEnable;
        image.Color = Color.White;
        fadeLight?.Object.SetActive(true);
        isKeyEnable = true;
    }

    public void Disable()
    {
        image.Sprite = keyDisable;
        image.Color = disableColor;
        fadeLight?.Object.SetActive(false);
        isKeyEnable = false;
    }

    /// <summary>
    /// Lights the key itself when it is spent; true means this call changed it.
    /// </summary>
    public bool CanBeEnable()
    {
        if (isKeyEnable)
            return false;
        Enable();
        return true;
    }

    public bool CanBeDisable()
    {
        if (!isKeyEnable)
            return false;
        Disable();
        return true;
    }

    public void Dispose() => Object.Destroy();
}
