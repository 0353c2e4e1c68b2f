namespace Drevik.Game.Level.Terrain;

/// <summary>The corners of the box round a shape.</summary>
public readonly record struct ClipBounds(Vector2 LowerPoint, Vector2 UpperPoint);
