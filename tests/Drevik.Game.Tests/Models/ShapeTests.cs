/*
 * Checks the geometry of sculpted shapes by measuring the meshes they build. Solids pairs each
 * sample with its expected volume and feeds the theory by name, so a new entry in the dictionary
 * is tested without further code. The remaining tests cover the axes a model is built on, the
 * cutting of scenery into stretches, and the triangle budget of the knight.
 */
using Drevik.Content.Models;
using Drevik.Content.Models.Sculpting;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Game.Tests.Models;

public sealed class ShapeTests
{
    private static readonly Coat Plain = Color.White;

    /// <summary>
    /// Expected volumes come from plain geometry. The four-sided cone has a square base of area 2,
    /// so 2 * 3 / 3 = 2. The tube is a cylinder of length 1 and a cone of length 3, pi each.
    /// Scaling the roof by 3 on one axis triples its volume, while turning, moving and mirroring
    /// leave the size alone.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["sharp box"] = (Box(1f, 2f, 3f, Plain, bevel: 0f), 6f),
        ["soft box"] = (Box(1f, 2f, 3f, Plain), 5.65f),
        ["ball"] = (Ball(1f, Plain, 40), 4.19f),
        ["cylinder"] = (Cylinder(1f, 2f, Plain, 40, bevel: 0.05f), 6.28f),
        ["pyramid"] = (Cone(1f, 3f, Plain, 4), 2f),
        ["torus"] = (Torus(2f, 1f, Plain, 40, 40), 9.87f),
        ["tube"] = (Tube(Plain, 40, [(0f, 0f, 0f, 1f), (0f, -1f, 0f, 1f), (0f, -4f, 0f, 0f)]), 6.28f),
        ["concave, clockwise"] =
            (Slab(Plain, 2f, [(0f, 0f), (0f, 2f), (1f, 2f), (1f, 1f), (2f, 1f), (2f, 0f)], bevel: 0.05f), 6f),
        ["mirrored"] = (Roof(2f, 1f, 1f, Plain).Turned(10f, 20f, 30f).Scaled(1f, 3f, 1f).At(5f, 0f, 0f).Mirrored(), 6f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A hole or a face that is wound the wrong way shows in the signed volume, measured from off centre.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (shape, expected) = Solids[name];
        var mesh = shape.At(7f, 5f, 3f).Build();
        float volume = 0f;
        foreach (int[] face in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[face[0]], mesh.Vertices[face[1]], mesh.Vertices[face[2]]);
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The winding gives this normal, and it must point to the same side as the stored
            // vertex normal, or lighting and culling would disagree.
            Assert.True(Vector3.Dot(normal, a.Normal) > 0f);
            // Each triangle adds the signed volume of the tetrahedron it forms with the origin.
            // Over a closed surface the parts outside the solid cancel out.
            volume += Vector3.Dot(normal, a.Position) / 6f;
        }

        Assert.Equal(expected, volume, expected * 0.02f);
    }

    [Fact]
    public void BuildingStandsAModelOnTheGroundFacingUpTheTrack()
    {
        var shape = Box(2f, 4f, 2f, Plain, bevel: 0f).At(0f, 0f, 10f);
        // Build turns the shape's height into negative z and its depth into y: a height of 4 from
        // the ground spans z -4 to 0, and depth 10 plus or minus 1 spans y 9 to 11.
        var standing = Bounds.Between(new Vector3(-1f, 9f, -4f), new Vector3(1f, 11f, 0f));
        var turned = shape.BuildUpright().Bounds.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(-90f, 0f, 0f)));

        Assert.Equal(standing, shape.Build().Bounds);
        Assert.Equal(0f, Vector3.Distance(standing.Center, turned.Center), 0.001f);
        // Six faces with four corners each, since flat faces cannot share vertices with different
        // normals.
        Assert.Equal(24, shape.Build().Vertices.Length);
    }

    /// <summary>Parts go whole into the piece where they stand up the track, so that each piece can be culled on its own.</summary>
    [Fact]
    public void SceneryIsCutIntoPiecesUpTheTrack()
    {
        // With pieces 8 long, the boxes at 1 and 7.5 share the first one. The second reaches to
        // 8.5 and is not split, so that piece spans 0 to 8.5 with its centre at 4.25. The input is
        // unsorted, yet the pieces come out in track order.
        float[] placed = [17f, 1f, 7.5f, 9f];
        var pieces = Stretch.Build(placed.Select(y => Box(1f, 1f, 2f, Plain, bevel: 0f).At(0f, 0f, y)), length: 8f);

        Assert.Equal([4.25f, 9f, 17f], pieces.Select(piece => piece.Bounds.Center.Y));
        Assert.Equal(placed.Length * 12, pieces.Sum(piece => piece.TriangleCount));
    }

    [Fact]
    public void TheKnightIsLightEnoughForACrowd() => Assert.InRange(KnightShapes.Whole.TriangleCount, 1, 300);
}
