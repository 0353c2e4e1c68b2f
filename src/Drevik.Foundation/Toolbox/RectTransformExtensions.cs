namespace Drevik.Foundation.Toolbox;

/// <summary>Where an element is on the screen, and how large.</summary>
public static class RectTransformExtensions
{
    /// <summary>In pixels. Every canvas is an overlay, so only an element that stands in the world needs a camera.</summary>
    public static Vector2 GetScreenPosition(this Transform tr, Camera? camera = null) =>
        (camera.Exists() ? camera.WorldToScreen(tr.Position) : tr.Position).XY;

    /// <summary>Gives the element this size under its current anchors.</summary>
    public static void SetSize(this RectTransform tr, Vector2 size) => tr.SizeOffset += size - tr.Size;
}
