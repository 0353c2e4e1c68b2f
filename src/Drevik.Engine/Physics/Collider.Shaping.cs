using System.Runtime.InteropServices;
using Drevik.Engine.Physics.Solving;

namespace Drevik.Engine.Physics;

public abstract partial class Collider
{
    private readonly List<Piece> _pieces = [];
    private int _pieceCount;
    private Mount? _wallMount;
    private Seat _seat;
    private long _seenVersion;
    private bool _stale = true;

    /// <summary>The body that carried this collider when it was last synchronised.</summary>
    internal Body? Carrier { get; private set; }

    /// <summary>What the pieces are fixed to; null until the collider is first synchronised after entering play.</summary>
    internal Mount? Mount { get; private set; }

    /// <summary>The layer that the solver filters by.</summary>
    internal int Layer { get; private set; }

    /// <summary>Whether the solver treats this collider as an obstacle.</summary>
    internal bool IsSolid { get; private set; }

    /// <summary>How many touches this collider takes part in.</summary>
    internal int TouchCount { get; private set; }

    internal ReadOnlySpan<Piece> Pieces => CollectionsMarshal.AsSpan(_pieces)[.._pieceCount];

    internal void CountTouches(int change) => TouchCount += change;

    internal void Invalidate()
    {
        _stale = true;
        WorldEdits.Note();
    }

    /// <summary>Brings the solver up to date with whatever the game has changed.</summary>
    internal void Sync()
    {
        if (IsSolid == IsTrigger || Layer != Object.Layer)
        {
            (IsSolid, Layer, _stale) = (!IsTrigger, Object.Layer, true);
            Refilter();
        }

        if (!_stale && _seenVersion == Transform.Version)
            return;

        if (_stale || Carrier?.Object != Object)
            Attach();

        var seat = Mount!.SeatOf(Transform);
        if (_stale || !seat.IsNear(_seat))
            Reshape(seat);
        (_stale, _seenVersion) = (false, Transform.Version);
    }

    /// <summary>Makes the solver decide anew what this collider collides with.</summary>
    internal void Refilter()
    {
        foreach (var piece in Pieces)
            piece.Refilter();
    }

    internal void Detach()
    {
        KeepPieces(0);
        var mount = Mount;
        (Mount, Carrier) = (null, null);
        Invalidate();
        mount?.Colliders.Remove(this);
        if (mount is not null && mount == _wallMount)
            mount.Leave();
    }

    protected sealed override void OnEnable()
    {
        PhysicsWorld.Simulation.Colliders.Add(this);
        Transform.CountPhysics(1, 0);
        WorldEdits.Note();
    }

    protected sealed override void OnDisable()
    {
        PhysicsWorld.Simulation.Colliders.Remove(this);
        Transform.CountPhysics(-1, 0);
        Detach();
        PhysicsWorld.Simulation.Touches.EndAll(this);
    }

    /// <summary>Describes the shape by calling <see cref="AddPiece"/> for each convex piece of it.</summary>
    private protected abstract void Trace(Vector2 scale);

    /// <summary>Adds a circle (one point and a world radius) or a convex polygon (corners in order, either way round).</summary>
    private protected void AddPiece(ReadOnlySpan<Vector2> points, float radius = 0f)
    {
        Span<Vector2> placed = stackalloc Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
            placed[i] = _seat.Apply(points[i] + Offset);

        if (points.Length == 1 ? radius <= 0f : !Convex.Tidy(ref placed))
            return;

        if (_pieceCount == _pieces.Count)
            _pieces.Add(new Piece(this, isCircle: points.Length == 1));
        _pieces[_pieceCount++].Set(placed, radius);
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Invalidate();
    }

    private void Attach()
    {
        var body = Body is { Mount.IsInWorld: true } found ? found : null;
        var mount = body?.Mount ?? (_wallMount ??= new Mount(BodyType.Static));
        if (mount == Mount)
            return;

        Detach();
        (Mount, Carrier) = (mount, body);
        mount.Colliders.Add(this);
        if (body is null)
            mount.Enter(Transform);
    }

    /// <summary>Pieces are reshaped in place, so a collider may grow at every step without making garbage.</summary>
    private void Reshape(Seat seat)
    {
        (_seat, _pieceCount) = (seat, 0);
        Trace(seat.Scale);
        KeepPieces(_pieceCount);
        Mount!.ShapesChanged();
    }

    private void KeepPieces(int count)
    {
        for (int i = count; i < _pieces.Count; i++)
            _pieces[i].Remove();
        _pieceCount = count;
    }
}
