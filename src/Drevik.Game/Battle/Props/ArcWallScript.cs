/*
 * Waking finds the renderer and collider if none are assigned, then builds the wall once from its
 * radius and angle. The build lays down two end caps and five strips along the arc, fills the
 * mesh, and gives the collider a flat outline of the same arc. A later change to the radius or
 * angle shows only after another call to Build, which refills the same mesh until destruction
 * clears it.
 */
using System.Runtime.InteropServices;

namespace Drevik.Game.Battle.Props;

/// <summary>A curved low wall, built from its radius and the angle it spans: a bevelled ridge and an outline to collide with.</summary>
public sealed class ArcWallScript : Component
{
    /// <summary>
    /// Base, Shoulder and Crest are depths along Z, where the ridge lies towards the negative side.
    /// </summary>
    private const float Thickness = 0.3f, Base = 0.8f, Shoulder = -0.75f, Crest = -0.8f;

    /// <summary>
    /// Both caps index the same eight profile points, but each triangle's winding is reversed in
    /// the second, so the two ends face opposite ways.
    /// </summary>
    private static readonly int[] StartCap = [0, 1, 2, 0, 2, 3, 3, 4, 6, 4, 5, 7, 4, 7, 6, 5, 2, 7];
    private static readonly int[] EndCap = [0, 2, 1, 0, 3, 2, 3, 6, 4, 4, 7, 5, 4, 6, 7, 5, 7, 2];

    public float _radius = 2f;

    /// <summary>The angle that the wall spans, in degrees.</summary>
    public float _arcAngle = 45f;

    /// <summary>The generated mesh, which belongs to this wall alone.</summary>
    public Mesh? mesh;

    public MeshRenderer? meshRenderer;
    public PolygonCollider? polygon;

    /// <summary>The number of segments that a span is cut into.</summary>
    public static int Segments(float arcAngle) => (int)(Math.Max(arcAngle, 0f) * Scalar.DegToRad * 9f + 1f);

    protected override void OnWake()
    {
        meshRenderer ??= Object.Find<MeshRenderer>();
        polygon ??= Object.Find<PolygonCollider>();
        Build();
    }

    protected override void OnDestroy()
    {
        mesh?.Clear();
        mesh = null;
    }

    /// <summary>Builds the mesh and the collider's outline from the radius and the angle.</summary>
    public void Build()
    {
        if (_arcAngle < 0f)
            _arcAngle = 0.05f;
        // At 45 degrees this is 45 × 0.01745 × 9 + 1 ≈ 8.07, cut to 8. Zero degrees still gives 1,
        // so the divisions by n below hold.
        int n = Segments(_arcAngle);
        float outer = _radius, inner = _radius - Thickness, inset = Thickness * 0.1f;

        // Two caps of 8 vertices and five strips of 2(n + 1) make 10n + 26.
        var vertices = new List<MeshVertex>(10 * n + 26);
        var indices = new List<int>(30 * n + 36);
        (float Radius, float Depth)[] cap =
        [
            (outer, Base), (inner, Base), (inner, Shoulder), (outer, Shoulder),
            (outer - inset, Shoulder), (inner + inset, Shoulder), (outer - inset, Crest), (inner + inset, Crest),
        ];
        Cap(vertices, indices, cap, 0f, StartCap);
        Cap(vertices, indices, cap, _arcAngle, EndCap);

        (float, float, float, float)[] strips =
        [
            (outer, Base, outer, Shoulder), (outer, Shoulder, outer - inset, Crest), (outer - inset, Crest, inner + inset, Crest),
            (inner + inset, Crest, inner, Shoulder), (inner, Shoulder, inner, Base),
        ];
        foreach (var (r1, d1, r2, d2) in strips)
        {
            // Strips share no vertices, even where their edges meet, so recalculated normals are
            // not blended across the bevels.
            int first = vertices.Count;
            for (int l = 0; l <= n; l++)
            {
                float angle = _arcAngle * l / n;
                vertices.Add(MeshVertex.At(At(r1, angle, d1)));
                vertices.Add(MeshVertex.At(At(r2, angle, d2)));
                if (l == n)
                    continue;

                int v = first + 2 * l;
                indices.AddRange([v, v + 1, v + 2, v + 1, v + 3, v + 2]);
            }
        }

        mesh ??= new Mesh();
        mesh.Set(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        mesh.RecalculateNormals();
        meshRenderer?.Mesh = mesh;

        // The outer arc fills 0 to n and the inner arc runs backwards from 2n + 1 to n + 1, so the
        // outline closes without crossing itself. With n = 8, the outer end at 8 is followed by
        // the inner end at 9.
        var points = new Vector2[2 * n + 2];
        for (int l = 0; l <= n; l++)
        {
            float angle = _arcAngle * l / n;
            points[l] = At(outer, angle, 0f).XY;
            points[2 * n + 1 - l] = At(inner, angle, 0f).XY;
        }

        polygon?.Points = points;
    }

    private static void Cap(List<MeshVertex> vertices, List<int> indices, (float Radius, float Depth)[] cap, float angle, int[] triangles)
    {
        int first = vertices.Count;
        foreach (var (radius, depth) in cap)
            vertices.Add(MeshVertex.At(At(radius, angle, depth)));
        foreach (int index in triangles)
            indices.Add(first + index);
    }

    private static Vector3 At(float radius, float degrees, float depth) =>
        new(QxMath.Cos(degrees) * radius, QxMath.Sin(degrees) * radius, depth);
}
