namespace Drevik.Engine.Rendering;

/// <summary>How triangles of a <see cref="QuadBatch"/> are drawn. Neighbours of equal style share a draw call.</summary>
/// <param name="Texture">Plain white when absent.</param>
/// <param name="Clip">Screen pixels, y up, outside which nothing is drawn.</param>
/// <param name="Grey">Drains the colour.</param>
/// <param name="Additive">Adds light to what is behind instead of covering it.</param>
/// <param name="OnTop">In the world: shows through whatever stands in front.</param>
public readonly record struct QuadStyle(
    Texture? Texture = null,
    Rect? Clip = null,
    bool Grey = false,
    bool Additive = false,
    bool OnTop = false);
