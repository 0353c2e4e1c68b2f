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

    /// <summary>The set that keeps it from frame to frame; absent for a batch of a single frame.</summary>
    internal BatchSet? Set { get; init; }

    /// <summary>Another batch of the same mesh, with another surface.</summary>
    internal MeshBatch? Sibling { get; set; }

    /// <summary>The frame of its set in which it was last started.</summary>
    internal int Frame { get; set; } = -1;

    internal void Start(Mesh mesh, in Surface surface, in MeshInstance first)
    {
        (Mesh, _surface, IsMirrored, Material) = (mesh, surface, first.IsMirrored, null);
        Depth = Vector4.Dot(first.RowZ, new Vector4(mesh.Bounds.Center, 1f));
        _instances.Clear();
        _instances.Add(first);
    }

    /// <summary>The material that it was started for, if any: another copy in it has the same surface.</summary>
    internal Material? Material { get; set; }

    /// <summary>Takes a copy in the material it was started for, of the same handedness.</summary>
    internal bool TryAdd(Material material, in MeshInstance instance)
    {
        if (Material != material || IsMirrored != instance.IsMirrored)
            return false;

        _instances.Add(instance);
        return true;
    }

    internal bool TryAdd(Mesh mesh, in Surface surface, in MeshInstance instance)
    {
        if (Mesh != mesh || IsMirrored != instance.IsMirrored || !_surface.Equals(surface))
            return false;

        _instances.Add(instance);
        return true;
    }
}
