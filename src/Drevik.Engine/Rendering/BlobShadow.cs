namespace Drevik.Engine.Rendering;

/// <summary>A soft spot on the ground at its object's position: the shadow of things too many to cast real ones.</summary>
public sealed class BlobShadow : QuadRenderer
{
    /// <summary>Keeps the spot from flickering in the ground.</summary>
    private const float Lift = 0.012f;

    /// <summary>In the object's own units.</summary>
    public float Radius { get; set; } = 0.5f;

    public float Opacity { get; set; } = 0.34f;

    /// <summary>Holds the spot at this world depth while its object jumps or flies.</summary>
    public float? GroundZ { get; set; }

    /// <summary>For things that also cast a real shadow: shows only while the light casts none.</summary>
    public bool FallbackOnly { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var matrix = Transform.LocalToWorld;
            float radius = Radius * matrix.X.Length();
            var center = matrix.Translation with { Z = (GroundZ ?? matrix.Translation.Z) - Lift };
            return new Bounds(center, new Vector3(radius, radius, 0f));
        }
    }

    // All blobs look alike, so they skip the sorting and go under everything else that is see-through.
    internal override void Submit(CameraView view)
    {
        if (!(FallbackOnly && view.Shadow is not null) && view.Frustum.Intersects(Bounds))
            Draw(view.Quads, view.Camera);
    }

    protected internal override void Draw(QuadBatch batch, Camera camera)
    {
        var (center, extents) = Bounds;
        var awayFromSun = new Vector2(extents.X * 0.25f, 0f);
        batch.Style = new QuadStyle(Texture.SoftDot);
        batch.AddRect(
            Maths.Rect.Around(awayFromSun, extents.XY * 2f),
            new Rect(0f, 0f, 1f, 1f),
            Color.Hex(0x3d1c3f, Opacity),
            Matrix4x4.CreateTranslation(center));
    }
}
