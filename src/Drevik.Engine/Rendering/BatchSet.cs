using System.Runtime.InteropServices;

namespace Drevik.Engine.Rendering;

/// <summary>
/// Gathers mesh instances into batches, which it reuses from frame to frame. A mesh gets back the batch it had in the last
/// frame, with the room that its copies grew there, so that a steady scene fills its batches without allocating.
/// </summary>
public sealed class BatchSet
{
    /// <summary>A mesh that has not been drawn for this many frames lets go of its batches.</summary>
    private const int FramesKept = 300;

    private readonly List<MeshBatch> _inUse = [];
    private readonly List<MeshBatch> _frameLong = [];
    private readonly Stack<MeshBatch> _spare = [];
    private readonly Dictionary<Mesh, MeshBatch> _byMesh = [];
    private readonly List<Mesh> _forgotten = [];
    private int _frame;

    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(_inUse);

    internal void Add(Mesh mesh, in Surface surface, in MeshInstance instance) => _ = Add(mesh, surface, null, instance);

    /// <summary>
    /// Adds a copy in a material's surface; copies in the same material join their batch at a glance. The batch that took the
    /// caller's copy in the last frame is tried first, and the one that takes it now is handed back.
    /// </summary>
    internal void AddInMaterial(Mesh mesh, Material material, in MeshInstance instance, ref MeshBatch? last)
    {
        if (last is { } hinted && hinted.Set == this && hinted.Frame == _frame && hinted.Mesh == mesh && hinted.TryAdd(material, instance))
            return;

        ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(_byMesh, mesh, out _);
        for (var batch = first; batch is not null && batch.Frame == _frame; batch = batch.Sibling)
        {
            if (batch.TryAdd(material, instance))
            {
                last = batch;
                return;
            }
        }

        last = Add(mesh, material.Surface, material, instance);
    }

    /// <summary>Takes in, in order, the copies that another set gathered this frame, as if each had been added here.</summary>
    internal void Absorb(BatchSet other)
    {
        foreach (var batch in other.Batches)
        {
            MeshBatch? last = null;
            foreach (ref readonly var instance in batch.Instances)
            {
                if (batch.Material is { } material)
                    AddInMaterial(batch.Mesh, material, instance, ref last);
                else
                    Add(batch.Mesh, batch.Surface, instance);
            }
        }
    }

    /// <summary>Hands back the batch that took the copy when it was started for the material, which later copies may join.</summary>
    private MeshBatch? Add(Mesh mesh, in Surface surface, Material? material, in MeshInstance instance)
    {
        ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(_byMesh, mesh, out _);
        MeshBatch? idle = null;
        for (var batch = first; batch is not null; batch = batch.Sibling)
        {
            if (batch.Frame != _frame)
            {
                if (idle is null || (batch.Surface.Equals(surface) && batch.IsMirrored == instance.IsMirrored))
                    idle = batch;
            }
            else if (batch.TryAdd(mesh, surface, instance))
            {
                return batch.Material == material ? batch : null;
            }
        }

        if (idle is null)
        {
            idle = new MeshBatch { Sibling = first, Set = this };
            first = idle;
        }

        Use(idle, mesh, surface, instance);
        idle.Material = material;
        return idle;
    }

    /// <summary>A batch for this frame alone, that no later instance joins.</summary>
    internal MeshBatch StartBatch(Mesh mesh, in Surface surface, in MeshInstance first)
    {
        var batch = _spare.Count > 0 ? _spare.Pop() : new MeshBatch();
        _frameLong.Add(batch);
        Use(batch, mesh, surface, first);
        return batch;
    }

    /// <summary>Puts what stands highest first, so that the ground it hides is never shaded.</summary>
    internal void SortTopFirst() => CollectionsMarshal.AsSpan(_inUse).Sort(static (a, b) => a.Depth.CompareTo(b.Depth));

    internal void Clear()
    {
        foreach (var batch in _frameLong)
            _spare.Push(batch);
        _frameLong.Clear();
        _inUse.Clear();
        if (++_frame % FramesKept == 0)
            Forget();
    }

    private void Use(MeshBatch batch, Mesh mesh, in Surface surface, in MeshInstance first)
    {
        batch.Start(mesh, surface, first);
        batch.Frame = _frame;
        _inUse.Add(batch);
    }

    private void Forget()
    {
        foreach (var (mesh, first) in _byMesh)
        {
            bool drawn = false;
            for (var batch = first; batch is not null && !drawn; batch = batch.Sibling)
                drawn = _frame - batch.Frame <= FramesKept;
            if (!drawn)
                _forgotten.Add(mesh);
        }

        foreach (var mesh in _forgotten)
            _byMesh.Remove(mesh);
        _forgotten.Clear();
    }
}
