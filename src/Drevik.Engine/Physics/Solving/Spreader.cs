namespace Drevik.Engine.Physics.Solving;

/// <summary>Helps bodies that were put on top of each other, or into the edge of a wall, to a place of their own.</summary>
internal sealed class Spreader(Simulation simulation, PieceFinder finder)
{
    /// <summary>How fast overlap alone may move a body, in units a second.</summary>
    private const float MaxSpreadSpeed = 6f;

    private const float GoldenAngle = 137.50776f;
    private const float Nudge = 0.01f;

    /// <summary>How many circles a newcomer may overlap before it starts farther out.</summary>
    private const int MaxPileDepth = 16;

    /// <summary>In radii; about 1 would leave no overlap at all.</summary>
    private const float PileSpacing = 0.8f;

    // The search for open ground follows a sunflower spiral, which tries the nearest spots first.
    private const int SpotsTried = 64;
    private const float SpotSpacing = 0.08f;

    private float _angle;

    /// <summary>The solver would throw a deep pile apart within one step; this makes it well out instead.</summary>
    public static void Calm(Mount mount, float seconds)
    {
        var native = mount.Native;
        if (native.BodyType != BodyType.Dynamic)
            return;

        var travelled = native.WorldCenter.Plain - mount.PreviousPose.ToWorld(native.LocalCenter.Plain);
        var correction = travelled - native.LinearVelocity.Plain * seconds;
        var allowed = correction.ClampLength(MaxSpreadSpeed * seconds);
        if (allowed != correction)
            mount.Shift(allowed - correction);
    }

    public void MakeRoom(Mount mount)
    {
        foreach (var collider in mount.Colliders)
        {
            if (collider is { IsSolid: true, Pieces: [{ IsCircle: true } circle] })
            {
                LeaveWall(circle);
                LeavePile(circle);
            }
        }
    }

    /// <summary>
    /// Every pair in a pile is a contact, so hundreds on one spot would stall the solver: the deeper the pile, the farther out
    /// a newcomer starts. Circles with the very same centre are nudged, since they have no direction to part in.
    /// </summary>
    private void LeavePile(Piece circle)
    {
        var center = circle.Center;
        var (depth, hasTwin) = (0, false);
        foreach (var piece in finder.Near([center], circle.Radius))
        {
            if (piece.IsCircle && Blocks(piece, circle) && piece.Overlaps([center], circle.Radius))
                (depth, hasTwin) = (depth + 1, hasTwin || piece.Center == center);
        }

        float distance = depth > MaxPileDepth
            ? PileSpacing * circle.Radius * MathF.Sqrt(depth - MaxPileDepth)
            : hasTwin ? Nudge : 0f;
        for (; distance >= Nudge; distance *= 0.9f)
        {
            _angle = (_angle + GoldenAngle) % 360f;
            var offset = Vector2.Right.Rotated(_angle) * distance;
            if (!MeetsWall(circle, [center, center + offset], 0f))
            {
                circle.Mount.Shift(offset);
                return;
            }
        }
    }

    /// <summary>From inside, the solver leaves a piece by its nearest side, which may well lead into the next piece.</summary>
    private void LeaveWall(Piece circle)
    {
        if (!MeetsWall(circle, [circle.Center], 0f))
            return;

        for (int spot = 1; spot <= SpotsTried; spot++)
        {
            var offset = Vector2.Right.Rotated(spot * GoldenAngle) * (SpotSpacing * MathF.Sqrt(spot));
            if (!MeetsWall(circle, [circle.Center + offset], circle.Radius / 2f))
            {
                circle.Mount.Shift(offset);
                return;
            }
        }
    }

    private bool MeetsWall(Piece circle, ReadOnlySpan<Vector2> hull, float margin)
    {
        foreach (var piece in finder.Near(hull, margin))
        {
            if (piece.Collider.Carrier?.Kind != BodyKind.Dynamic && Blocks(piece, circle) && piece.Overlaps(hull, margin))
                return true;
        }

        return false;
    }

    private bool Blocks(Piece piece, Piece circle) =>
        piece.Mount != circle.Mount && simulation.Collide(piece.Collider, circle.Collider);
}
