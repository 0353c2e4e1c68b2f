using System.Diagnostics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Drevik.Engine.Physics.Solving;

/// <summary>The solver's world, what is in play in it, and the order of work in a step.</summary>
internal sealed class Simulation
{
    private readonly LayerMask[] _layersMet = [.. Enumerable.Repeat(LayerMask.All, 32)];
    private readonly PieceFinder _finder;
    private readonly WallGuard _walls = new();
    private readonly Spreader _spreader;
    private int _syncedEdits = -1;
    private SolverIterations _iterations = new() { VelocityIterations = 8, PositionIterations = 3 };

    public Simulation()
    {
        // The solver's own continuous collisions and sensors allocate at every step: the wall guard and FindOverlaps stand in.
        Settings.ContinuousPhysics = false;
        Settings.AllowSleep = false;

        _finder = new PieceFinder(World.ContactManager.BroadPhase);
        _spreader = new Spreader(this, _finder);
        World.ContactManager.ContactFilter = (a, b) => Collide(Piece.Of(a).Collider, Piece.Of(b).Collider);
        World.ContactManager.PreSolve = Seams.Smooth;
        World.ContactManager.BeginContact = Touches.Began;
        World.ContactManager.EndContact = Touches.Ended;
    }

    public World World { get; } = new(SolverVector.Zero);

    public List<Body> Bodies { get; } = [];

    public List<Collider> Colliders { get; } = [];

    public List<ConstantForce> Forces { get; } = [];

    public TouchLedger Touches { get; } = new();

    public void SetLayersCollide(int first, int second, bool collide)
    {
        _layersMet[first] = _layersMet[first].With(second, collide);
        _layersMet[second] = _layersMet[second].With(first, collide);
        foreach (var collider in Colliders)
            collider.Refilter();
    }

    public bool Collide(Collider a, Collider b) => a.IsSolid && b.IsSolid && LayersMeet(a, b);

    /// <summary>Puts a copy of each still, solid shape that colliders on the layers meet into another world.</summary>
    public void CopyStillShapes(World into, LayerMask layers)
    {
        var met = new LayerMask(0);
        for (int layer = 0; layer < _layersMet.Length; layer++)
        {
            if (layers.Contains(layer))
                met = new LayerMask(met.Bits | _layersMet[layer].Bits);
        }

        foreach (var body in World.BodyList)
        {
            if (body.BodyType != BodyType.Static)
                continue;

            nkast.Aether.Physics2D.Dynamics.Body? copy = null;
            foreach (var fixture in body.FixtureList)
            {
                var collider = Piece.Of(fixture).Collider;
                if (!collider.IsSolid || !met.Contains(collider.Layer))
                    continue;

                copy ??= into.CreateBody(body.Position, body.Rotation, BodyType.Static);
                copy.CreateFixture(fixture.Shape.Clone()).Friction = fixture.Friction;
            }
        }
    }

    public void Step(float seconds)
    {
        long start = Stopwatch.GetTimestamp();
        Sync();
        foreach (var force in Forces)
            force.Apply();
        foreach (var body in Bodies)
        {
            if (body.Kind == BodyKind.Dynamic && body.Mount.WasPlaced)
                _spreader.MakeRoom(body.Mount);
            body.BeginStep(seconds);
        }

        // Left to itself the solver would notice what was moved by hand one step late.
        start = FrameCosts.AddPhysics(start);
        World.ContactManager.BroadPhase.UpdatePairs(World.ContactManager.OnBroadphaseCollision);
        World.Step(seconds, ref _iterations);
        start = FrameCosts.AddSolver(start);

        foreach (var body in Bodies)
            Spreader.Calm(body.Mount, seconds);
        WatchWalls();
        _walls.Enforce();
        FindOverlaps();

        foreach (var body in Bodies)
        {
            body.EndStep();
            body.Mount.Show(1f);
        }

        start = FrameCosts.AddPhysics(start);
        Touches.Deliver();
        FrameCosts.AddHooks(start);
    }

    /// <summary>Fills the list with the colliders that touch a hull padded by the radius.</summary>
    public void Overlap(ReadOnlySpan<Vector2> hull, float radius, LayerMask layers, List<Collider> hits)
    {
        Sync();
        hits.Clear();
        foreach (var piece in _finder.Near(hull, radius))
        {
            if (layers.Contains(piece.Collider.Layer) && piece.Overlaps(hull, radius) && !hits.Contains(piece.Collider))
                hits.Add(piece.Collider);
        }
    }

    private bool LayersMeet(Collider a, Collider b) => _layersMet[a.Layer].Contains(b.Layer);

    private void Sync()
    {
        if (_syncedEdits == WorldEdits.Count)
            return;

        foreach (var body in Bodies)
            body.Mount.Follow(body.Transform);
        foreach (var collider in Colliders)
            collider.Sync();
        _syncedEdits = WorldEdits.Count;
    }

    /// <summary>Only a body that cannot give way is a wall, so the walls' own contacts are all that the guard need see.</summary>
    private void WatchWalls()
    {
        foreach (var body in World.BodyList)
        {
            if (body.BodyType == BodyType.Dynamic)
                continue;

            for (var edge = body.ContactList; edge is not null; edge = edge.Next)
                _walls.Watch(edge.Contact);
        }
    }

    private void FindOverlaps()
    {
        Span<Vector2> buffer = stackalloc Vector2[Corners.Count];
        foreach (var collider in Colliders)
        {
            if (collider.IsSolid)
                continue;

            foreach (var piece in collider.Pieces)
                FindOverlaps(piece, piece.Sweep(buffer));
        }
    }

    private void FindOverlaps(Piece trigger, ReadOnlySpan<Vector2> hull)
    {
        Span<Vector2> buffer = stackalloc Vector2[Corners.Count];
        foreach (var piece in _finder.Near(hull, trigger.Radius))
        {
            // Having the same carrier also covers having none: walls and fixed triggers ignore each other.
            if (piece.Collider.Carrier != trigger.Collider.Carrier
                && LayersMeet(trigger.Collider, piece.Collider)
                && Convex.AreWithin(piece.Sweep(buffer), hull, piece.Radius + trigger.Radius))
            {
                Touches.NoteOverlap(trigger.Collider, piece.Collider);
            }
        }
    }
}
