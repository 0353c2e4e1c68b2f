namespace Drevik.Foundation.Ui.Doobers;

/// <summary>Takes a vector to be a screen point already.</summary>
public sealed class Vector2Provider : DooberPositionProvider<Vector2>
{
    public override Vector2? GetScreenPosition(Vector2 forVal, Camera? cam) => forVal;
}
