namespace Drevik.Content.Models.Sculpting;

public sealed partial class Shape
{
    /// <summary>Moved by this much.</summary>
    public Shape At(float x, float y, float z) => Transformed(Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>About the origin, in degrees: x tips the top forwards, y turns it right, z leans it left.</summary>
    public Shape Turned(float x, float y, float z) => Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This and its mirror image across x = 0.</summary>
    public Shape Mirrored() => this + Scaled(-1f, 1f, 1f);

    /// <summary>Copies turned evenly round the y axis.</summary>
    public Shape Ring(int count) => Shapes.Group(Enumerable.Range(0, count).Select(i => Turned(0f, i * 360f / count, 0f)));

    /// <summary>Copies a step apart, centred on this one.</summary>
    public Shape Row(int count, float x, float y = 0f, float z = 0f) => Shapes.Group(
        from i in Enumerable.Range(0, count)
        let steps = i - (count - 1) / 2f
        select At(x * steps, y * steps, z * steps));

    /// <summary>Narrowed (or widened) towards its top, to this share of its width.</summary>
    public Shape Tapered(float top)
    {
        var heightOf = HeightShare();
        return Bent(point => (point * Scalar.Lerp(1f, top, heightOf(point))) with { Y = point.Y });
    }

    /// <summary>Dented and faceted, like rock or foliage. Each seed gives another.</summary>
    public Shape Rough(float amount, int seed = 0)
    {
        return Bent(point => point + new Vector3(Dent(point, 0f), Dent(point, 31.3f), Dent(point, 67.7f))).Faceted();

        float Dent(Vector3 point, float channel) => amount * 4f * (Noise.Perlin(
            point.X * 9.1f + point.Y * 5.3f + channel, point.Z * 8.7f - point.Y * 6.1f + seed * 3.7f + 0.4f) - 0.5f);
    }

    /// <summary>With every point moved. The shading stays as it was: add <see cref="Faceted"/> after a strong bend.</summary>
    public Shape Bent(Func<Vector3, Vector3> move) => Reworked(corner => corner with { Position = move(corner.Position) });

    /// <summary>Without the faces whose middle passes the test: for openings, and to save what is never seen.</summary>
    public Shape Without(Func<Vector3, bool> test) => ReworkedByFace(face => test(MiddleOf(face)) ? [] : face);

    private static Vector3 MiddleOf(MeshVertex[] face) => (face[0].Position + face[1].Position + face[2].Position) / 3f;

    /// <summary>Measures points from 0 at the shape's bottom to 1 at its top.</summary>
    private Func<Vector3, float> HeightShare()
    {
        float bottom = Corners.Min(corner => corner.Position.Y), top = Corners.Max(corner => corner.Position.Y);
        return point => Scalar.InverseLerp(bottom, top, point.Y);
    }

    private Shape Transformed(Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse))
            throw new ArgumentException("A shape cannot be scaled to nothing.", nameof(matrix));

        var forNormals = Matrix4x4.Transpose(inverse);
        var corners = new MeshVertex[Corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            var corner = Corners[i];
            corners[i] = corner with
            {
                Position = Vector3.Transform(corner.Position, matrix),
                Normal = Vector3.TransformNormal(corner.Normal, forNormals).Normalized,
            };
        }

        // A mirror image turns every triangle inside out unless it is wound the other way.
        if (matrix.GetDeterminant() < 0f)
        {
            for (int i = 0; i + 2 < corners.Length; i += 3)
                (corners[i + 1], corners[i + 2]) = (corners[i + 2], corners[i + 1]);
        }

        return new Shape(corners);
    }
}
