namespace Drevik.Engine.Rendering;

/// <summary>A stretch of a <see cref="QuadBatch"/>'s vertices that one draw call covers.</summary>
public readonly record struct QuadRun(QuadStyle Style, int First, int Count);
