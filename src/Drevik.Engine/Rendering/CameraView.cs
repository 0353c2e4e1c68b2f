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
    private readonly Action<int> _drawShare;
    private FigureShare[] _shares = [];
    private int _shareCount;
    private int _mask;

    // A scene that comes into view may bring the first list of see-through things long enough to be sorted in parts.
    static CameraView() => Precompile.Sorting<Deferred>();

    public CameraView() => _drawShare = DrawShare;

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

    /// <summary>Where what this view's renderers draw goes, unless they are among a crowd's figures drawn in shares.</summary>
    internal DrawTarget Target => new(this, Opaque, Shadow?.Casters, _deferred);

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

        DrawFigures(mask);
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

    /// <summary>
    /// A crowd's figures are many and alike, and most of their cost is fetching their parts from memory: several threads draw
    /// them in shares, in order, each into batches of its own, which are then folded in share by share, so that the frame
    /// comes out the same as if one thread had drawn them all.
    /// </summary>
    private void DrawFigures(int mask)
    {
        var figures = MeshGroup.Figures.Members;
        int shares = Math.Min(figures.Length / FiguresPerShare, 2 * (DrawWorkers.Shared.Helpers + 1));
        if (shares < 2)
        {
            DrawFigures(Target, figures, mask);
            return;
        }

        if (_shares.Length < shares)
            _shares = [.. _shares, .. Enumerable.Range(0, shares - _shares.Length).Select(_ => new FigureShare())];
        (_shareCount, _mask) = (shares, mask);
        DrawWorkers.Shared.Run(shares, _drawShare);
        for (int i = 0; i < shares; i++)
        {
            var share = _shares[i];
            Opaque.Absorb(share.Opaque);
            Shadow?.Casters.Absorb(share.Casters);
            _deferred.AddRange(share.Deferred);
        }
    }

    private void DrawShare(int index)
    {
        var share = _shares[index];
        share.Clear();
        var figures = MeshGroup.Figures.Members;
        var (from, to) = (index * figures.Length / _shareCount, (index + 1) * figures.Length / _shareCount);
        var target = new DrawTarget(this, share.Opaque, Shadow is null ? null : share.Casters, share.Deferred);
        DrawFigures(target, figures[from..to], _mask);
    }

    private static void DrawFigures(in DrawTarget target, ReadOnlySpan<MeshGroup> figures, int mask)
    {
        foreach (var figure in figures)
        {
            if ((mask >> figure.Layer & 1) != 0)
                figure.Draw(target);
        }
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

    /// <summary>Fewer figures than this are drawn by one thread: handing them out would cost more than it saves.</summary>
    private const int FiguresPerShare = 128;

    internal readonly record struct Deferred(Renderer Renderer, float Distance) : IComparable<Deferred>
    {
        public int CompareTo(Deferred other) =>
            (Renderer.SortingOrder, -Distance, Renderer.Id)
            .CompareTo((other.Renderer.SortingOrder, -other.Distance, other.Renderer.Id));
    }

    /// <summary>What one share of the figures gave, gathered on whichever thread drew it.</summary>
    private sealed class FigureShare
    {
        public BatchSet Opaque { get; } = new();

        public BatchSet Casters { get; } = new();

        public List<Deferred> Deferred { get; } = [];

        public void Clear()
        {
            Opaque.Clear();
            Casters.Clear();
            Deferred.Clear();
        }
    }
}
