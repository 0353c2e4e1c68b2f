namespace Drevik.Engine.Canvas;

/// <summary>A corner of a graphic, in its rectangle's local space.</summary>
public record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);
