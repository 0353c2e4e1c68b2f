namespace Drevik.Engine.Rendering;

/// <summary>A corner of a flat, unlit triangle. The colour has straight alpha and multiplies the texture.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, ByteColor Color);
