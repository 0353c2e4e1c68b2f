namespace Drevik.Engine.Rendering;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class MeshRenderer : Renderer
{
    private static readonly Material Plain = new();

    private Material? _ownMaterial;

    /// <summary>The batch that took its copy last, when it is drawn on its own; a group keeps its parts' own.</summary>
    private MeshBatch? _lastBatch;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Group?.Refresh(this);
        }
    }

    /// <summary>The material that it shares with others; plain white when absent. Setting it drops the own copy.</summary>
    public Material? SharedMaterial
    {
        get;
        set
        {
            (field, _ownMaterial) = (value, null);
            Group?.Refresh(this);
        }
    }

    /// <summary>A copy of the shared material for this renderer alone, made on first use.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (_ownMaterial is null)
            {
                _ownMaterial = Material.Copy();
                Group?.Refresh(this);
            }

            return _ownMaterial;
        }
    }

    /// <summary>Stands in for the material's colour.</summary>
    public Color? ColorOverride
    {
        get;
        set
        {
            field = value;
            Group?.Refresh(this);
        }
    }

    /// <summary>Stands in for the material's emission.</summary>
    public Color? EmissionOverride
    {
        get;
        set
        {
            field = value;
            Group?.Refresh(this);
        }
    }

    /// <summary>
    /// Where its mesh lies in its object's space. Pieces of one shape in different places can then share one mesh, and so
    /// one draw call, whatever their object's place.
    /// </summary>
    public Vector3 MeshOffset
    {
        get;
        set
        {
            field = value;
            Group?.Refresh(this);
        }
    }

    public bool CastsShadow
    {
        get;
        set
        {
            field = value;
            Group?.Refresh(this);
        }
    } = true;

    /// <summary>The figure that draws it, if any: see <see cref="MeshGroup.Adopt"/>.</summary>
    public MeshGroup? Group { get; internal set; }

    /// <summary>Its place among its group's parts that show, or -1. A copy starts hidden, so this is never copied.</summary>
    internal int ShownAt
    {
        get => _shownAt;
        set => _shownAt = value;
    }

    /// <summary>The colour that is drawn.</summary>
    public Color Color => ColorOverride ?? Material.Color;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Placement(Transform, MeshOffset));

    private Material Material => _ownMaterial ?? SharedMaterial ?? Plain;

    private int _shownAt = -1;

    /// <summary>A part of a group shows through the group, which the cameras meet in its place.</summary>
    private protected override void EnterPlay()
    {
        if (Group is { } group)
        {
            Layer = Object.Layer;
            group.Show(this);
        }
        else
        {
            base.EnterPlay();
        }
    }

    private protected override void LeavePlay()
    {
        if (Group is { } group)
            group.Hide(this);
        else
            base.LeavePlay();
    }

    internal override void Submit(CameraView view)
    {
        if (Group is not null)
            return;

        var part = View();
        part.LastBatch = _lastBatch;
        Draw(view.Target, ref part, whollySeen: false);
        _lastBatch = part.LastBatch;
    }

    internal PartView View() => new(this, Mesh, Material, ColorOverride, EmissionOverride, CastsShadow);

    /// <param name="whollySeen">Whether its group is wholly in view, so that the part is too.</param>
    internal static void Draw(in DrawTarget target, ref PartView part, bool whollySeen)
    {
        if (part.Mesh is not { TriangleCount: > 0 } mesh)
            return;

        scoped ref readonly var matrix = ref part.Transform.LocalToWorld;
        Matrix4x4 moved;
        if (part.Offset != Vector3.Zero)
        {
            moved = Placement(part.Transform, part.Offset);
            matrix = ref moved;
        }

        var material = part.Material;
        var color = part.Color ?? material.Color;
        if (material.Transparent || material.Additive || color.A < 1f)
        {
            if (color.A > 0f)
                target.DeferIfSeen(part.Renderer, mesh.Bounds.Transformed(matrix));
            return;
        }

        var view = target.View;
        var casters = part.CastsShadow ? target.Casters : null;
        bool isSeen = whollySeen;
        if (!whollySeen || casters is not null)
        {
            var bounds = mesh.Bounds.Transformed(matrix);
            isSeen = whollySeen || view.Frustum.Intersects(bounds);
            if (casters is not null && !view.Shadow!.Frustum.Intersects(bounds))
                casters = null;
        }

        if (!isSeen && casters is null)
            return;

        var instance = new MeshInstance(matrix, color, part.Emission ?? material.Emission);
        if (isSeen)
            target.Opaque.AddInMaterial(mesh, material, instance, ref part.LastBatch);
        casters?.Add(mesh, default, instance);
    }

    internal override void DrawBlended(CameraView view) =>
        view.AddBlended(Mesh!, Material.Surface, InstanceAt(Placement(Transform, MeshOffset)));

    private static Matrix4x4 Placement(Transform transform, Vector3 offset) =>
        offset == Vector3.Zero ? transform.LocalToWorld : Matrix4x4.CreateTranslation(offset) * transform.LocalToWorld;

    private MeshInstance InstanceAt(in Matrix4x4 matrix) => new(matrix, Color, EmissionOverride ?? Material.Emission);
}
