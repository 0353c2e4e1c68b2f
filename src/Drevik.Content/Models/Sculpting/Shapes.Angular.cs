/*
 * Makes the flat-sided shapes and joins shapes into one. Box and Sheet hand corners, each a
 * position with a normal, straight to a Faces collector; Roof, Star and Slab only prepare an
 * outline for Extrude, and Slab then lays the result flat and lifts it onto y = 0. Faces winds
 * triangles by their normals and drops those without area, so a polygon's corners need only go
 * round in order, and a bevel of 0 needs no special case.
 */
namespace Drevik.Content.Models.Sculpting;

public static partial class Shapes
{
    /// <summary>The share of a box's shortest side that each edge loses by default.</summary>
    private const float SoftEdge = 0.18f;

    private static readonly int[] Signs = [-1, 1];

    public static Shape Group(params IEnumerable<Shape> shapes) => Shape.Joined(shapes);

    /// <summary>A box with soft edges: 44 triangles, or 12 with a bevel of 0.</summary>
    public static Shape Box(float width, float height, float depth, Coat coat, float? bevel = null)
    {
        var half = new Vector3(width, height, depth) / 2f;
        float shortest = MathF.Min(width, MathF.Min(height, depth));
        // Capped at half the shortest side, where the flat part shrinks to nothing. A box of 1 by
        // 1 by 0.4 gets 0.4 * 0.18 = 0.072 by default, and at most 0.2.
        float edge = MathF.Min(bevel ?? shortest * SoftEdge, shortest / 2f);
        var faces = new Faces(coat);
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (int axis = 0; axis < 3; axis++)
        {
            foreach (var n in Signs.Select(sign => axes[axis] * sign))
            {
                Vector3 u = axes[(axis + 1) % 3], v = axes[(axis + 2) % 3];
                // The flat face, pulled in by the edge width along u and v. On gives a corner the
                // normal of its face, so the bevels between faces shade smoothly.
                faces.Add(On(n, u + v), On(n, u - v), On(n, -u - v), On(n, v - u));
                foreach (var m in Signs.Select(sign => u * sign))
                {
                    // The strip between faces n and m. As u is the next axis round, each pair of
                    // axes comes up once: 12 strips in all.
                    faces.Add(On(n, m + v), On(n, m - v), On(m, n - v), On(m, n + v));
                    // Every corner touches an x face, so the x pass alone fills all 8; the other
                    // passes would repeat them.
                    foreach (var k in axis == 0 ? Signs.Select(sign => v * sign) : [])
                        faces.Add(On(n, m + k), On(m, n + k), On(k, n + m));
                }
            }
        }

        return faces.ToShape().At(0f, half.Y, 0f);

        (Vector3, Vector3) On(Vector3 face, Vector3 corner) => (face * half + corner * (half - new Vector3(edge)), face);
    }

    /// <summary>A flat rectangle that faces up, with a texture's top at its far side.</summary>
    public static Shape Sheet(float width, float depth, Coat coat)
    {
        var faces = new Faces(coat);
        faces.Add(Corner(-1f, -1f), Corner(-1f, 1f), Corner(1f, 1f), Corner(1f, -1f));
        // The far side, z = depth / 2, gets v = 0.5 - 0.5 = 0 and the near side gets 1.
        return new Shape(faces.ToShape().Corners.Select(corner =>
            corner with { Uv = new Vector2(0.5f + corner.Position.X / width, 0.5f - corner.Position.Z / depth) }));

        (Vector3, Vector3) Corner(float x, float z) => (new Vector3(x * width / 2f, 0f, z * depth / 2f), Vector3.Up);
    }

    /// <summary>A gable roof with its ridge along z.</summary>
    public static Shape Roof(float width, float height, float depth, Coat coat) =>
        Extrude(coat, depth, [(-width / 2f, 0f), (width / 2f, 0f), (0f, height)]);

    /// <summary>A centred, upright star.</summary>
    public static Shape Star(float radius, float thickness, Coat coat, int points = 5) => Extrude(
        coat,
        thickness,
        from i in Enumerable.Range(0, points * 2)
        let point = Vector2.Up.Rotated(i * 180f / points) * radius * (i % 2 == 0 ? 1f : 0.52f)
        select (point.X, point.Y),
        bevel: MathF.Min(thickness * 0.35f, radius * 0.15f));

    /// <summary>Raises a ground plan, which may be concave, to a height.</summary>
    public static Shape Slab(Coat coat, float height, IEnumerable<(float X, float Z)> plan, float bevel = 0f) =>
        Extrude(coat, height, plan, bevel).Turned(90f, 0f, 0f).At(0f, height / 2f, 0f);

    /// <summary>Gives a front view, which may be concave, a thickness centred on z = 0: blades, shields, flags, arches.</summary>
    public static Shape Extrude(Coat coat, float thickness, IEnumerable<(float X, float Y)> outline, float bevel = 0f)
    {
        // The outward normals and the ear clipping both rely on this order.
        var points = Outline.CounterClockwise(outline.Select(point => new Vector2(point.X, point.Y)));
        int count = points.Count;
        List<Vector2> normals = [.. points.Select((point, i) => Outline.Normal(point, points[(i + 1) % count]))];
        // Moves each point inwards so that both its sides shift by the bevel. At a square corner
        // the mitre is (1, 1) / 1, so a bevel of 0.1 moves it 0.1 along each axis.
        List<Vector2> inset =
            [.. points.Select((point, i) => point - Mitre(normals[(i + count - 1) % count], normals[i]) * bevel)];
        // Where the straight wall ends and the bevel starts: thickness 0.2 and bevel 0.05 give
        // 0.05. A bevel deeper than half leaves no wall.
        float half = thickness / 2f, wall = MathF.Max(0f, half - bevel);
        var faces = new Faces(coat);
        foreach (int sign in Signs)
        {
            var cap = Vector3.UnitZ * sign;
            foreach (var (a, b, c) in Outline.Triangles(inset))
                faces.Add(OnCap(a), OnCap(b), OnCap(c));

            for (int i = 0; i < count; i++)
            {
                int next = (i + 1) % count;
                // Gentle corners share a blended normal, while a square one stays sharp.
                Vector3 start = Outline.Smoothed(normals[i], normals[(i + count - 1) % count]).WithZ();
                Vector3 end = Outline.Smoothed(normals[i], normals[next]).WithZ();
                faces.Add(OnCap(inset[i]), OnCap(inset[next]), OnWall(next, sign, end), OnWall(i, sign, start));
                // One quad spans the wall from front to back, so only one of the two passes adds
                // it.
                if (sign > 0)
                    faces.Add(OnWall(i, 1, start), OnWall(next, 1, end), OnWall(next, -1, end), OnWall(i, -1, start));
            }

            (Vector3, Vector3) OnCap(Vector2 point) => (point.WithZ(half * sign), cap);
        }

        return faces.ToShape();

        (Vector3, Vector3) OnWall(int point, int sign, Vector3 normal) => (points[point].WithZ(wall * sign), normal);

        // The floor of 0.3 stops the mitre from shooting far out at very sharp points, where the
        // two normals nearly cancel.
        static Vector2 Mitre(Vector2 before, Vector2 after) =>
            (before + after) / MathF.Max(0.3f, 1f + Vector2.Dot(before, after));
    }
}
