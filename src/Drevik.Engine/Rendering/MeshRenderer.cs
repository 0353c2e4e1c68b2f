namespace Drevik.Engine.Rendering;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class MeshRenderer : Renderer
{
    private static readonly Material Plain = new();

    private Material? _ownMaterial;

    public Mesh? Mesh { get; set; }

    /// <summary>The material that it shares with others; plain white when absent. Setting it drops the own copy.</summary>
    public Material? SharedMaterial
    {
        get;
        set => (field, _ownMaterial) = (value, null);
    }

    /// <summary>A copy of the shared material for this renderer alone, made on first use.</summary>
    public Material OwnMaterial => _ownMaterial ??= Material.Copy();

    /// <summary>Stands in for the material's colour.</summary>
    public Color? ColorOverride { get; set; }

    /// <summary>Stands in for the material's emission.</summary>
    public Color? EmissionOverride { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>The colour that is drawn.</summary>
    public Color Color => ColorOverride ?? Material.Color;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    private Material Material => _ownMaterial ?? SharedMaterial ?? Plain;

    internal override void Submit(CameraView view)
    {
        if (Mesh is not { TriangleCount: > 0 } mesh)
            return;

        ref readonly var matrix = ref Transform.LocalToWorld;
        var bounds = mesh.Bounds.Transformed(matrix);
        var material = Material;
        var color = ColorOverride ?? material.Color;
        if (material.Transparent || material.Additive || color.A < 1f)
        {
            if (color.A > 0f)
                view.DeferIfSeen(this, bounds);
            return;
        }

        bool isSeen = view.Frustum.Intersects(bounds);
        var casters = CastsShadow && view.Shadow is { } shadow && shadow.Frustum.Intersects(bounds) ? shadow.Casters : null;
        if (!isSeen && casters is null)
            return;

        var instance = new MeshInstance(matrix, color, EmissionOverride ?? material.Emission);
        if (isSeen)
            view.Opaque.AddInMaterial(mesh, material, instance);
        casters?.Add(mesh, default, instance);
    }

    internal override void DrawBlended(CameraView view) =>
        view.AddBlended(Mesh!, Material.Surface, InstanceAt(Transform.LocalToWorld));

    private MeshInstance InstanceAt(in Matrix4x4 matrix) => new(matrix, Color, EmissionOverride ?? Material.Emission);
}
