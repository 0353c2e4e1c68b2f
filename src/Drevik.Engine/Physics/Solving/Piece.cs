using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Drevik.Engine.Physics.Solving;

/// <summary>One convex piece of a collider, a circle or a polygon, and its fixture in the solver.</summary>
internal sealed class Piece
{
    private readonly Fixture _fixture;
    private Corners _points;
    private int _count;

    public Piece(Collider collider, bool isCircle)
    {
        Collider = collider;
        _fixture = new Fixture(isCircle ? new CircleShape(1f, 0f) : new PolygonShape(0f)) { Tag = this };
    }

    public Collider Collider { get; }

    public Mount Mount => Collider.Mount!;

    public bool IsCircle => _count == 1;

    /// <summary>Zero for a polygon.</summary>
    public float Radius { get; private set; }

    /// <summary>A circle's centre in the world.</summary>
    public Vector2 Center => Mount.ToWorld(_points[0]);

    /// <summary>Where a circle's centre was before the step.</summary>
    public Vector2 PreviousCenter => Mount.PreviousPose.ToWorld(_points[0]);

    private ReadOnlySpan<Vector2> Points => _points[.._count];

    public static Piece Of(Fixture fixture) => (Piece)fixture.Tag;

    /// <summary>Takes a shape in its mount's space.</summary>
    public void Set(ReadOnlySpan<Vector2> points, float radius)
    {
        points.CopyTo(_points);
        (_count, Radius) = (points.Length, radius);

        if (_fixture.Shape is CircleShape circle)
            (circle.Position, circle.Radius) = (points[0].Native, radius);
        else
            Outline((PolygonShape)_fixture.Shape);

        // Triggers weigh nothing, and walls need no weight.
        _fixture.Shape.Density = Collider.IsSolid && Collider.Carrier is not null ? 1f : 0f;
        (_fixture.Friction, _fixture.Restitution) = (Collider.Friction, Collider.Bounciness);
        if (_fixture.Body is null)
        {
            _fixture.Tag = this;
            Mount.Native.Add(_fixture);
        }
    }

    /// <summary>
    /// Takes the fixture out of the solver and out of touch with the collider: the solver keeps spent fixtures in its own
    /// scratch lists, and through the tag those would hold a destroyed object and the whole tree it stood in.
    /// </summary>
    public void Remove()
    {
        _fixture.Body?.Remove(_fixture);
        _fixture.Tag = null;
    }

    /// <summary>The solver filters a fixture's pairs again only when one of its own filter settings changes.</summary>
    public void Refilter() => _fixture.CollisionCategories ^= Category.Cat2;

    /// <summary>The hull in world space. A circle that outran its own radius in the last step is the whole way it came.</summary>
    public ReadOnlySpan<Vector2> Sweep(Span<Vector2> buffer)
    {
        for (int i = 0; i < _count; i++)
            buffer[i] = Mount.ToWorld(_points[i]);
        if (!IsCircle)
            return buffer[.._count];

        buffer[1] = PreviousCenter;
        return buffer[..(Vector2.DistanceSquared(buffer[0], buffer[1]) > Radius * Radius ? 2 : 1)];
    }

    /// <summary>Whether the piece touches a world hull that is padded by the radius.</summary>
    public bool Overlaps(ReadOnlySpan<Vector2> hull, float radius)
    {
        Span<Vector2> local = stackalloc Vector2[hull.Length];
        for (int i = 0; i < hull.Length; i++)
            local[i] = Mount.ToLocal(hull[i]);
        return Convex.AreWithin(local, Points, radius + Radius);
    }

    /// <summary>The way from the piece's surface to a world point; zero for a point inside.</summary>
    public Vector2 OffsetOf(Vector2 point)
    {
        var local = Mount.ToLocal(point);
        var offset = local - Convex.Nearest(Points, local);
        if (IsCircle)
            offset -= offset.ClampLength(Radius);
        return Mount.Native.GetWorldVector(offset.Native).Plain;
    }

    /// <summary>Whether the segment enters the piece from outside, and after what fraction of its length.</summary>
    public bool Blocks(Vector2 from, Vector2 to, out float fraction)
    {
        var ray = new RayCastInput { Point1 = from.Native, Point2 = to.Native, MaxFraction = 1f };
        bool blocks = _fixture.RayCast(out var hit, ref ray, 0);
        fraction = hit.Fraction;
        return blocks;
    }

    /// <summary>Fills the polygon's own lists: assigning its vertices would allocate, and build the hull again.</summary>
    private void Outline(PolygonShape polygon)
    {
        polygon.Vertices.Clear();
        polygon.Normals.Clear();
        for (int i = 0; i < _count; i++)
        {
            var edge = Vector2.Normalize(_points[(i + 1) % _count] - _points[i]);
            polygon.Vertices.Add(_points[i].Native);
            polygon.Normals.Add(new SolverVector(edge.Y, -edge.X));
        }
    }
}
