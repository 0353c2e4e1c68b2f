using System.Runtime.InteropServices;

namespace Drevik.Engine.Rendering;

/// <summary>What one camera sees this frame: solid meshes, then see-through things from far to near.</summary>
public sealed class CameraView
{
    internal Frustum Frustum;

    private readonly ShadowView _shadow = new();
    private readonly BatchSet _blendedBatches = new();
    private readonly List<BlendedStep> _blended = [];
    private readonly List<Deferred> _deferred = [];

    public Camera Camera { get; private set; } = null!;

    public Vector3 Eye { get; private set; }

    public Matrix4x4 WorldToClip { get; private set; }

    public Lighting Lighting { get; private set; }

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; private set; }

    /// <summary>The share of light that the corners of the view lose.</summary>
    public float CornerFalloff { get; private set; }

    /// <summary>Absent while no real shadows are cast.</summary>
    public ShadowView? Shadow { get; private set; }

    public BatchSet Opaque { get; } = new();

    /// <summary>Sprites, labels, particles and blobs, in world space.</summary>
    public QuadBatch Quads { get; } = new();

    public ReadOnlySpan<BlendedStep> Blended => CollectionsMarshal.AsSpan(_blended);

    public int DrawCalls => (Shadow?.Casters.Batches.Length ?? 0) + Opaque.Batches.Length + _blended.Count + Quads.Runs.Length;

    internal void Fill(Camera camera)
    {
        Begin(camera);
        int mask = camera.CullingMask;
        foreach (var renderer in Renderer.InPlay.Members)
        {
            if ((mask >> renderer.Layer & 1) != 0)
                renderer.Submit(this);
        }

        Opaque.SortTopFirst();
        _deferred.Sort();
        foreach (var deferred in _deferred)
            deferred.Renderer.DrawBlended(this);
        _deferred.Clear();
    }

    internal void DeferIfSeen(Renderer renderer, in Bounds bounds)
    {
        if (Frustum.Intersects(bounds))
            _deferred.Add(new Deferred(renderer, Vector3.DistanceSquared(Eye, bounds.Center)));
    }

    internal void AddBlended(Mesh mesh, in Surface surface, in MeshInstance instance)
    {
        int runs = Quads.Runs.Length;
        if (_blended is [.., var last] && last.RunsBefore == runs && last.Batch.TryAdd(mesh, surface, instance))
            return;

        Quads.EndRun();
        _blended.Add(new BlendedStep(runs, _blendedBatches.StartBatch(mesh, surface, instance)));
    }

    private void Begin(Camera camera)
    {
        var sun = DirectionalLight.For(camera);
        Camera = camera;
        Eye = camera.Transform.Position;
        WorldToClip = camera.WorldToClip;
        Frustum = new Frustum(WorldToClip);
        Lighting = sun?.Lighting ?? Lighting.Sunny;
        SunDirection = (sun?.Transform.Rotation ?? DirectionalLight.DefaultRotation) * Vector3.Forward;
        CornerFalloff = Spotlight.FalloffFor(camera);
        Shadow = Graphics.Level == GraphicsLevel.High && sun is not { CastsShadows: false } ? _shadow : null;
        Shadow?.Begin(camera, SunDirection);
        Opaque.Clear();
        Quads.Clear();
        _blendedBatches.Clear();
        _blended.Clear();
    }

    private readonly record struct Deferred(Renderer Renderer, float Distance) : IComparable<Deferred>
    {
        public int CompareTo(Deferred other) =>
            (Renderer.SortingOrder, -Distance, Renderer.Id)
            .CompareTo((other.Renderer.SortingOrder, -other.Distance, other.Renderer.Id));
    }
}
