namespace Drevik.Foundation.Ui.Doobers;

/// <summary>Places a UI rectangle at its pivot, and a missing one in the screen's corner.</summary>
public sealed class RectTransformProvider : DooberPositionProvider<RectTransform?>
{
    public override Vector2? GetScreenPosition(RectTransform? forVal, Camera? cam) =>
        forVal.Exists() ? forVal.GetScreenPosition(cam) : Vector2.Zero;
}
