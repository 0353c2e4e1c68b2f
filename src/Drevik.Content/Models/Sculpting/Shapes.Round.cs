namespace Drevik.Content.Models.Sculpting;

/// <summary>The shapes that models are made of. They stand on y = 0, unless they are said to be centred.</summary>
public static partial class Shapes
{
    /// <summary>Centred.</summary>
    public static Shape Ball(float radius, Coat coat, int sides = 10) =>
        Lathe(coat, sides, Arc(radius, -90f, 90f, Math.Max(2, (sides + 1) / 2)));

    /// <summary>The upper half of a ball, open below.</summary>
    public static Shape Dome(float radius, Coat coat, int sides = 10) =>
        Lathe(coat, sides, Arc(radius, 0f, 90f, Math.Max(2, (sides + 2) / 4)));

    public static Shape Cylinder(float radius, float height, Coat coat, int sides = 10, float bevel = 0f) => Lathe(
        coat,
        sides,
        [(0f, 0f), (radius - bevel, 0f), (radius, bevel), (radius, height - bevel), (radius - bevel, height), (0f, height)]);

    /// <summary>With a top radius it is cut short; with four sides it is a pyramid.</summary>
    public static Shape Cone(float radius, float height, Coat coat, int sides = 10, float topRadius = 0f) =>
        Lathe(coat, sides, [(0f, 0f), (radius, 0f), (topRadius, height), (0f, height)]);

    public static Shape Capsule(float radius, float height, Coat coat, int sides = 8) => Lathe(
        coat,
        sides,
        [
            .. Arc(radius, -90f, 0f, 2).Select(point => (point.Radius, point.Y + radius)),
            .. Arc(radius, 0f, 90f, 2).Select(point => (point.Radius, point.Y + height - radius)),
        ]);

    /// <summary>A flat circle that faces up.</summary>
    public static Shape Disc(float radius, Coat coat, int sides = 12) => Lathe(coat, sides, [(radius, 0f), (0f, 0f)]);

    /// <summary>A centred ring that lies flat.</summary>
    public static Shape Torus(float radius, float thickness, Coat coat, int sides = 12, int tubeSides = 5) => Tube(
        coat, tubeSides, closed: true, [.. Enumerable.Range(0, sides).Select(i => (Around(i, sides) * radius, thickness / 2f))]);

    /// <summary>Spins a profile, listed from the bottom up the outside, round the y axis. Faceted under six sides.</summary>
    public static Shape Lathe(Coat coat, int sides, IEnumerable<(float Radius, float Y)> profile)
    {
        List<Vector2> points = [.. profile.Select(point => new Vector2(point.Radius, point.Y)).Distinct()];
        List<Vector2> normals = [.. points.Zip(points.Skip(1), Outline.Normal)];
        var faces = new Faces(coat);
        for (int band = 0; band < normals.Count; band++)
        {
            // At either end the profile meets its own reflection in the axis.
            var normal = normals[band];
            var low = Outline.Smoothed(normal, band > 0 ? normals[band - 1] : Reflected(0));
            var high = Outline.Smoothed(normal, band < normals.Count - 1 ? normals[band + 1] : Reflected(band + 1));
            for (int side = 0; side < sides; side++)
            {
                faces.Add(
                    Spun(points[band], low, side), Spun(points[band], low, side + 1),
                    Spun(points[band + 1], high, side + 1), Spun(points[band + 1], high, side));
            }

            Vector2 Reflected(int point) => points[point].X == 0f ? normal with { X = -normal.X } : normal;
        }

        return sides < 6 ? faces.ToShape().Faceted() : faces.ToShape();

        (Vector3, Vector3) Spun(Vector2 point, Vector2 normal, int side) => (
            Around(side, sides) * point.X + Vector3.Up * point.Y,
            Around(side, sides) * normal.X + Vector3.Up * normal.Y);
    }

    /// <summary>A pipe through points, each with its radius: horns, bows, plumes, branches. A radius of 0 makes a tip.</summary>
    public static Shape Tube(Coat coat, int sides, IEnumerable<(float X, float Y, float Z, float Radius)> path) =>
        Tube(coat, sides, closed: false, [.. path.Select(point => (new Vector3(point.X, point.Y, point.Z), point.Radius))]);

    private static Shape Tube(Coat coat, int sides, bool closed, List<(Vector3 Center, float Radius)> path)
    {
        var faces = new Faces(coat);
        var turn = Quaternion.Identity;
        List<(Vector3 Position, Vector3 Normal)[]> rings = [];
        for (int i = 0; i < path.Count; i++)
        {
            // Each ring takes over the last one's turn, so that the pipe does not twist.
            var heading = (CenterAt(i + 1) - CenterAt(i - 1)).Normalized;
            turn = Quaternion.Between(turn * Vector3.Up, heading) * turn;
            var outwards = Enumerable.Range(0, sides).Select(side => turn * Around(side, sides));
            rings.Add([.. outwards.Select(normal => (path[i].Center + normal * path[i].Radius, normal))]);
            if (!closed && (i == 0 || i == path.Count - 1))
                faces.Add([.. rings[i].Select(corner => (corner.Position, i == 0 ? -heading : heading))]);
        }

        foreach (var (from, to) in rings.Zip(closed ? [.. rings.Skip(1), rings[0]] : rings.Skip(1)))
        {
            for (int side = 0; side < sides; side++)
                faces.Add(from[side], from[(side + 1) % sides], to[(side + 1) % sides], to[side]);
        }

        return faces.ToShape();

        Vector3 CenterAt(int i) => path[closed ? (i + path.Count) % path.Count : Math.Clamp(i, 0, path.Count - 1)].Center;
    }

    /// <summary>Half a step round, so that a flat side and not an edge faces the camera.</summary>
    private static Vector3 Around(int step, int steps) =>
        Quaternion.Euler(0f, (step % steps + 0.5f) * 360f / steps, 0f) * Vector3.Back;

    private static IEnumerable<(float Radius, float Y)> Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        from step in Enumerable.Range(0, steps + 1)
        let halfTurns = Scalar.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180f
        select (radius * float.CosPi(halfTurns), radius * float.SinPi(halfTurns));
}
