namespace Drevik.Engine.Rendering;

/// <summary>The sun's view of the ground that a camera sees, and the meshes that throw shadows on it.</summary>
public sealed class ShadowView
{
    internal Frustum Frustum;

    /// <summary>Shadows end this far from the camera.</summary>
    private const float Reach = 70f;

    /// <summary>How far towards the sun a thing may stand and still throw its shadow into view.</summary>
    private const float CasterMargin = 12f;

    /// <summary>The map's side must be a multiple of this, for its texels to keep their place in the world.</summary>
    private const int GridCells = 64;

    /// <summary>Shadows fall on what lies between these: roofs and the bottoms of pits.</summary>
    private static readonly float[] Depths = [-3f, 1.5f];

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>The longer side of the area covered, in world units.</summary>
    public float Span { get; private set; }

    public BatchSet Casters { get; } = new();

    internal void Begin(Camera camera, Vector3 sunDirection)
    {
        // Lined up with the track, which the view is too, so that little of the map is wasted.
        var worldToLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Looking(sunDirection, Vector3.Up)));
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 4; corner++)
        {
            var ray = camera.ViewportRay(new Vector2(corner & 1, corner >> 1));
            foreach (float depth in Depths)
            {
                bool hits = ray.Hits(new Plane(Vector3.UnitZ, -depth), out float distance);
                float missed = depth < 0f ? 0f : Reach;
                var point = Vector3.Transform(ray.At(hits ? MathF.Min(distance, Reach) : missed), worldToLight);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        min.Z -= CasterMargin;

        // Whole sizes and a snapped centre keep the shadows' edges from crawling as the camera moves.
        var size = Vector3.Round((max - min) / 2f + new Vector3(1.5f)) * 2f;
        var center = Vector3.Round((min + max) / 2f / size * GridCells) * size / GridCells;
        WorldToClip = worldToLight * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(new Vector3(2f) / size);
        Span = MathF.Max(size.X, size.Y);
        Frustum = new Frustum(WorldToClip);
        Casters.Clear();
    }
}
