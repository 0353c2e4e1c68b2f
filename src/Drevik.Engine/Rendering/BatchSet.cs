using System.Runtime.InteropServices;

namespace Drevik.Engine.Rendering;

/// <summary>Gathers mesh instances into batches, which it reuses from frame to frame.</summary>
public sealed class BatchSet
{
    private readonly List<MeshBatch> _batches = [];
    private readonly Dictionary<Mesh, MeshBatch> _byMesh = [];
    private int _used;

    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(_batches)[.._used];

    internal void Add(Mesh mesh, in Surface surface, in MeshInstance instance)
    {
        var first = _byMesh.GetValueOrDefault(mesh);
        for (var batch = first; batch is not null; batch = batch.Sibling)
        {
            if (batch.TryAdd(mesh, surface, instance))
                return;
        }

        (_byMesh[mesh] = StartBatch(mesh, surface, instance)).Sibling = first;
    }

    internal MeshBatch StartBatch(Mesh mesh, in Surface surface, in MeshInstance first)
    {
        if (_used == _batches.Count)
            _batches.Add(new MeshBatch());

        var batch = _batches[_used++];
        batch.Start(mesh, surface, first);
        return batch;
    }

    /// <summary>Puts what stands highest first, so that the ground it hides is never shaded.</summary>
    internal void SortTopFirst() =>
        CollectionsMarshal.AsSpan(_batches)[.._used].Sort(static (a, b) => a.Depth.CompareTo(b.Depth));

    internal void Clear()
    {
        _used = 0;
        _byMesh.Clear();
    }
}
