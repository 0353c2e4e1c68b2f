namespace Drevik.Engine.Canvas.Controls;

/// <summary>The pointer as a handler sees it, in screen pixels.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it moved this frame.</param>
/// <param name="PressPosition">Where it was last pressed.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
