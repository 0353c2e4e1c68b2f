namespace Drevik.Engine.Rendering;

/// <summary>A batch of see-through meshes, and how many of the view's quad runs are drawn before it.</summary>
public readonly record struct BlendedStep(int RunsBefore, MeshBatch Batch);
