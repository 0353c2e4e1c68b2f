/*
 * Asks the physics world which colliders a circle, a box, a point or a camera ray meets, and
 * compares the answers with geometry worked out by hand or by a second method. Query results land
 * in the shared list _hits, which the next query has to replace rather than extend. Most of the
 * scenes are never stepped, so the queries must pick up new and changed colliders by themselves.
 */
namespace Drevik.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    /// <summary>
    /// A U of three by three units whose cavity spans x from 1 to 2 and y from 1 to 3, open at the
    /// top. Its concavity tells a true outline from a bounding box or hull.
    /// </summary>
    private static readonly Vector2[] Cup =
        [new(0f, 0f), new(3f, 0f), new(3f, 3f), new(2f, 3f), new(2f, 1f), new(1f, 1f), new(1f, 3f), new(0f, 3f)];

    private readonly List<Collider> _hits = [];

    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.1f, true)]
    [InlineData(1.5f, 2f, 1.5f, 2f, 0.4f, false)]
    [InlineData(1.5f, 2f, 1.5f, 2f, 0.6f, true)]
    [InlineData(-5f, 2f, 8f, 2f, 0.01f, true)]
    [InlineData(-5f, 3.5f, 8f, 3.5f, 0.4f, false)]
    [InlineData(1.5f, 5f, 1.5f, 1.3f, 0.4f, true)]
    public void ACircleCastSeesAConcaveColliderMadeInTheSameFrame(float x, float y, float toX, float toY, float radius, bool hits)
    {
        var cup = Place(new PolygonCollider { Points = Cup }, layer: 12);
        Box(Vector2.Zero, new Vector2(20f));

        // Equal start and end points make the cast a plain overlap. In the middle of the cavity
        // the walls are 0.5 away, so radius 0.4 misses and 0.6 hits. The cast down to y = 1.3
        // reaches 0.9 and meets the floor at 1.
        PhysicsWorld.CastCircle(new Vector2(x, y), new Vector2(toX, toY), radius, LayerMask.Of(12), _hits);

        // A cast through both arms must still list the cup once, and the large box on layer 0 must
        // be masked out.
        Assert.Equal(hits ? [cup] : [], _hits);
    }

    [Theory]
    [InlineData(0.8f, 1.6f, 0f, false)]
    [InlineData(0.8f, 1.6f, 90f, true)]
    [InlineData(9f, 0.1f, 0f, true)]
    [InlineData(9f, 9f, 30f, true)]
    public void ABoxOverlapTurnsWithItsAngle(float width, float height, float degrees, bool hits)
    {
        Outline(Cup);

        // Upright, the 0.8 by 1.6 box fits the cavity; turned by 90 degrees it spans x from 0.7 to
        // 2.3 and cuts both arms. The 9 by 9 box swallows the whole cup, so no edges cross.
        PhysicsWorld.OverlapBox(new Vector2(1.5f, 2f), new Vector2(width, height), degrees, LayerMask.All, _hits);

        Assert.Equal(hits ? 1 : 0, _hits.Count);
    }

    [Fact]
    public void QueriesFollowEveryChangeWithoutAStepAndBetweenQueries()
    {
        var parent = SceneObject.Create("Section");
        var disc = SceneObject.Create("Disc", parent).Add<CircleCollider>();
        var elsewhere = SceneObject.Create("Elsewhere");
        elsewhere.Transform.Position = new Vector3(9f, 0f, 0f);
        var figure = SceneObject.Create("Figure", parent);
        CircleCollider? other = null;
        Assert.False(IsHit());

        // The changes build on each other, so their order matters. Radius 2.5 reaches the probe at
        // x = 2; halving the scale leaves 1.25, too short; moving the parent to x = 1 reaches
        // 2.25. The offset of -2, halved, puts the centre back at 0, and the half turn swings it
        // to 2. Under its new parent at x = 9 the disc is missed, so it keeps its local place, not
        // its place in the world.
        foreach (var (change, hit) in new (Action, bool)[]
        {
            (() => disc.Radius = 2.5f, true),
            (() => parent.Transform.LocalScale = new Vector3(0.5f), false),
            (() => parent.Transform.Position = Vector3.Right, true),
            (() => disc.Offset = Vector2.Left * 2f, false),
            (() => parent.Transform.EulerAngles = new Vector3(0f, 0f, 180f), true),
            (() => disc.Object.Layer = 3, false),
            (() => disc.Object.Layer = 0, true),
            (() => disc.Object.SetParent(elsewhere), false),
            (() => elsewhere.Transform.Position = new Vector3(3f, 0f, 0f), true),
            (() => parent.Transform.Position = new Vector3(9f, 0f, 0f), true),
            (() => figure.Transform.Position = Vector3.Zero, true),
            (() => disc.Radius = 0f, false),
            (() => other = Place(new CircleCollider { Radius = 0.5f }, new Vector2(2f, 0f)), true),
            (() => other!.Object.SetActive(false), false),
            (() => other!.Object.SetActive(true), true),
            (() => other!.Object.Add<Body>().Transform.Position = Vector3.Zero, false),
        })
        {
            change();
            Assert.Equal(hit, IsHit());
        }

        bool IsHit()
        {
            PhysicsWorld.OverlapCircle(new Vector2(2f, 0f), 0.1f, LayerMask.Of(0), _hits);
            return _hits.Count > 0;
        }
    }

    [Fact]
    public void ABodyCarriedByAnotherIsFoundWhereTheSolverTookItsCarrier()
    {
        // The rider's body comes first, so that the carrier's step moves it after it has shown itself.
        var carried = Place(new CircleCollider { Radius = UnitRadius }).Object;
        var rider = SceneObject.Create("Rider", carried);
        (rider.Layer, rider.Transform.LocalPosition) = (5, new Vector3(0f, 0.5f, 0f));
        rider.Add(new CircleCollider { Radius = 0.1f });
        rider.Add(new Body { Kind = BodyKind.Kinematic });
        var carrier = carried.Add(new Body());
        carrier.Velocity = Vector2.Right * 20f;

        Simulate(5);

        PhysicsWorld.OverlapCircle(carrier.Position + new Vector2(0f, 0.5f), 0.05f, LayerMask.Of(5), _hits);
        // Without this check the test could pass with a carrier that stood still; five steps at
        // speed 20 should take it about 2 units.
        Assert.True(carrier.Position.X > 1f);
        Assert.Equal([rider.Get<Collider>()], _hits);
    }

    [Fact]
    public void AnyOutlineCoversExactlyItsInside()
    {
        var random = Dice.NewGenerator();
        var polygon = Outline();
        // Two points share each of twelve directions, at whole distances from 1 to 4, and the
        // winding flips from round to round.
        for (int round = 0; round < 200; round++)
        {
            // Stars on a coarse grid are full of repeated points, collinear runs and spikes without width.
            var points = Enumerable.Range(0, 24)
                .Select(i => Vector2.Right.Rotated(i / 2 * (round % 2 == 0 ? 30f : -30f)) * random.Next(1, 5))
                .Select(point => Vector2.Round(point * 1000f) / 1000f)
                .ToArray();
            polygon.Points = points;

            for (int probe = 0; probe < 50; probe++)
            {
                // The outline is closed by pairing its last point with its first. By the even-odd
                // rule the probe is inside when a ray to the right crosses an odd number of edges.
                var point = new Vector2(random.NextSingle(), random.NextSingle()) * 8f - new Vector2(4f);
                int crossings = points.Zip([.. points[1..], points[0]])
                    .Count(edge => PassesOnTheRight(edge.First, edge.Second, point));
                Assert.Equal(crossings % 2 == 1, polygon.Contains(point));
            }
        }

        // An edge counts when just one of its ends is above the point, so a corner at the point's
        // height is not counted twice, and a level edge drops out before the division by its zero
        // height.
        static bool PassesOnTheRight(Vector2 from, Vector2 to, Vector2 point) =>
            from.Y > point.Y != to.Y > point.Y && float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)) > point.X;
    }

    [Fact]
    public void ACameraRayMeetsEachColliderFlatAtItsOwnDepth()
    {
        var ground = Box(Vector2.Zero, new Vector2(20f));
        var tower = Place(new BoxCollider(), layer: 9);
        tower.Transform.Position = new Vector3(0f, -2f, -2f);
        tower.Transform.EulerAngles = new Vector3(-90f, 0f, 0f);
        // The ray climbs as fast as it goes deeper: at the tower's depth of -2 it is at y = -1.6,
        // 0.4 from the tower's centre, and at depth 0 it is at y = 0.4, well within the ground.
        // Started at y = -12, it passes the tower 2 units off.
        var slanted = new Ray(new Vector3(0f, -9.6f, -10f), new Vector3(0f, 1f, 1f).Normalized);

        Assert.Same(tower, PhysicsWorld.Pick(slanted, LayerMask.All));
        Assert.Same(ground, PhysicsWorld.Pick(slanted, LayerMask.Of(0)));
        Assert.Null(PhysicsWorld.Pick(slanted with { Origin = new Vector3(0f, -12f, -10f) }, LayerMask.Of(9)));
    }
}
