using System.Runtime.InteropServices;

namespace Drevik.Engine.Rendering;

/// <summary>The copies of one mesh that a single draw call covers.</summary>
public sealed class MeshBatch
{
    private readonly List<MeshInstance> _instances = [];
    private Surface _surface;

    public Mesh Mesh { get; private set; } = null!;

    public Surface Surface => _surface;

    public bool IsMirrored { get; private set; }

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>The world z of the first copy's middle.</summary>
    internal float Depth { get; private set; }

    /// <summary>Another batch of the same mesh, with another surface.</summary>
    internal MeshBatch? Sibling { get; set; }

    /// <summary>The frame of its set in which it was last started.</summary>
    internal int Frame { get; set; } = -1;

    internal void Start(Mesh mesh, in Surface surface, in MeshInstance first)
    {
        (Mesh, _surface, IsMirrored) = (mesh, surface, first.IsMirrored);
        Depth = Vector4.Dot(first.RowZ, new Vector4(mesh.Bounds.Center, 1f));
        _instances.Clear();
        _instances.Add(first);
    }

    internal bool TryAdd(Mesh mesh, in Surface surface, in MeshInstance instance)
    {
        if (Mesh != mesh || IsMirrored != instance.IsMirrored || !_surface.Equals(surface))
            return false;

        _instances.Add(instance);
        return true;
    }
}
