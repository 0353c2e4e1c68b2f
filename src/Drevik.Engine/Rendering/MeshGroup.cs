using System.Runtime.InteropServices;
using Drevik.Engine.Templates;

namespace Drevik.Engine.Rendering;

/// <summary>
/// Draws the mesh renderers that it adopts as one figure. The cameras meet it once instead of once for each part, and cull the
/// figure whole by a box that holds every part in any pose; a figure wholly in view skips the test of each part. Adopted parts
/// keep all their settings, and show and hide as they are enabled and disabled. Groups are kept apart from other renderers,
/// since a crowd's figures are drawn in shares on several threads.
/// </summary>
public sealed class MeshGroup : Renderer
{
    [Authored]
    private List<MeshRenderer> _parts = [];

    /// <summary>The parts that show, so that a frame meets no hidden piece.</summary>
    private readonly List<MeshRenderer> _shown = [];

    /// <summary>What a frame reads of each part that shows, in the same order: drawing the figure then reads no part itself.</summary>
    private readonly List<PartView> _views = [];

    /// <summary>The box, in its object's own space, that holds every part however it swings or swells.</summary>
    public Bounds LocalBounds { get; set; }

    public IReadOnlyList<MeshRenderer> Parts => _parts;

    internal static Roster<MeshGroup> Figures { get; } = new();

    public override Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>Takes the part off the cameras' own list; from now on it is drawn with the group.</summary>
    public void Adopt(MeshRenderer part)
    {
        if (part.Group == this)
            return;

        if (part.Group is { } other)
        {
            other.Hide(part);
            other._parts.Remove(part);
        }

        part.Group = this;
        _parts.Add(part);
        if (part.IsActiveAndEnabled)
        {
            InPlay.Remove(part);
            Show(part);
        }
    }

    /// <summary>Fits the box around the parts as they stand now, each side grown by the share given and the margin.</summary>
    public void FitToParts(float growth, float margin)
    {
        Matrix4x4.Invert(Transform.LocalToWorld, out var worldToLocal);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var part in _parts)
        {
            if (part.Mesh is not { } mesh)
                continue;

            var box = mesh.Bounds.Transformed(part.Transform.LocalToWorld * worldToLocal);
            (min, max) = (Vector3.Min(min, box.Center - box.Extents), Vector3.Max(max, box.Center + box.Extents));
        }

        LocalBounds = min.X > max.X ? default : new Bounds((min + max) / 2f, (max - min) / 2f * (1f + growth) + new Vector3(margin));
    }

    internal override void Submit(CameraView view) => Draw(view.Target);

    /// <summary>Draws the figure; any thread may draw a figure, and only one draws it.</summary>
    internal void Draw(in DrawTarget target)
    {
        var view = target.View;
        var bounds = Bounds;
        bool seen = view.Frustum.Intersects(bounds);
        if (!seen && !(view.Shadow is { } shadow && shadow.Frustum.Intersects(bounds)))
            return;

        bool whollySeen = seen && view.Frustum.Contains(bounds);
        foreach (ref var part in CollectionsMarshal.AsSpan(_views))
            MeshRenderer.Draw(target, ref part, whollySeen);
    }

    /// <summary>Takes in a change to a part's mesh, material, colours or shadow.</summary>
    internal void Refresh(MeshRenderer part)
    {
        if (part.ShownAt is not (>= 0 and var at) || at >= _shown.Count || _shown[at] != part)
            return;

        ref var view = ref CollectionsMarshal.AsSpan(_views)[at];
        view = part.View() with { LastBatch = view.LastBatch };
    }

    internal void Show(MeshRenderer part)
    {
        if (part.ShownAt >= 0)
            return;

        part.ShownAt = _shown.Count;
        _shown.Add(part);
        _views.Add(part.View());
    }

    /// <summary>Moves the last part that shows into the gap.</summary>
    internal void Hide(MeshRenderer part)
    {
        if (part.ShownAt is not (>= 0 and var at) || at >= _shown.Count || _shown[at] != part)
            return;

        var (last, lastView) = (_shown[^1], _views[^1]);
        _shown.RemoveAt(_shown.Count - 1);
        _views.RemoveAt(_views.Count - 1);
        if (at < _shown.Count)
            (_shown[at], _views[at], last.ShownAt) = (last, lastView, at);
        part.ShownAt = -1;
    }

    /// <summary>
    /// A copy's parts learn their group while the copy is made; any that came to life before that is taken off the cameras'
    /// own list here.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var part in _parts)
        {
            if (part.Group == this && part.IsActiveAndEnabled && part.ShownAt < 0)
            {
                InPlay.Remove(part);
                Show(part);
            }
        }
    }

    private protected override void EnterPlay()
    {
        Layer = Object.Layer;
        Figures.Add(this);
    }

    private protected override void LeavePlay() => Figures.Remove(this);

    // A group is never deferred itself: its see-through parts defer themselves.
    internal override void DrawBlended(CameraView view)
    {
    }
}
