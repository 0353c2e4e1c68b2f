namespace Drevik.Engine.Rendering;

/// <summary>What meshes must have in common to share a draw call: all of a material but its colour and emission.</summary>
public readonly record struct Surface(
    Texture? Texture,
    Vector2 Tiling,
    Vector2 Offset,
    ByteColor? EdgeColor,
    bool WorldMapped,
    bool Unlit,
    bool Additive,
    bool TwoSided);
