namespace Drevik.Engine.Physics.Solving;

/// <summary>Keeps circles out of walls when the solver cannot: at high speed, and under the weight of a crowd.</summary>
internal sealed class WallGuard
{
    /// <summary>The nearest that a centre may come to a wall, in radii. The rest of the way out is left to the solver.</summary>
    private const float Clearance = 0.8f;

    private readonly List<WallPair> _pairs = [];

    /// <summary>After a step the solver holds a contact, touching or not, for every wall near the way that a body came.</summary>
    public void Watch(SolverContact contact)
    {
        if (WallPair.TryRead(contact, out var pair) && float.IsFinite(pair.Circle.Mount.Native.Mass))
            _pairs.Add(pair);
    }

    public void Enforce()
    {
        foreach (var (circle, wall) in _pairs)
            PushOut(circle, wall);

        // This comes last, so that no centre ever crosses a surface, whatever has pushed it.
        foreach (var (circle, wall) in _pairs)
            StopShort(circle, wall);
        _pairs.Clear();
    }

    private static void PushOut(Piece circle, Piece wall)
    {
        var offset = wall.OffsetOf(circle.Center);
        float missing = circle.Radius * Clearance - offset.Length();
        if (missing > 0f)
            circle.Mount.Shift(offset.Normalized * missing);
    }

    private static void StopShort(Piece circle, Piece wall)
    {
        var (from, to) = (circle.PreviousCenter, circle.Center);

        // Seen from a moving wall, the circle started wherever the wall has carried that spot.
        if (wall.Collider.Carrier is not null)
            from = wall.Mount.ToWorld(wall.Mount.PreviousPose.ToLocal(from));
        if (!wall.Blocks(from, to, out float fraction))
            return;

        var stop = Vector2.Lerp(from, to, fraction).MoveTowards(from, circle.Radius * Clearance);
        circle.Mount.Shift(stop - to);
    }
}
