using nkast.Aether.Physics2D.Collision;

namespace Drevik.Engine.Physics.Solving;

/// <summary>Lets circles slide along a wall that is made of many pieces as if it were one.</summary>
internal static class Seams
{
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// A circle sinks a little into the piece that it slides on, and so meets the corner of the next one head-on. A contact
    /// that lies on or behind the surface of a nearer piece adds nothing but that bump, so the solver skips it.
    /// </summary>
    public static void Smooth(SolverContact contact, ref Manifold previous)
    {
        if (!contact.IsTouching || !WallPair.TryRead(contact, out var pair))
            return;

        var center = pair.Circle.Center;
        var offset = pair.Wall.OffsetOf(center);
        float distance = offset.Length();
        for (var edge = pair.Circle.Mount.Native.ContactList; edge is not null; edge = edge.Next)
        {
            if (edge.Contact == contact || !WallPair.TryRead(edge.Contact, out var rival) || rival.Circle != pair.Circle)
                continue;

            // A moving wall may be about to close in, whatever stands in front of it now.
            if (rival.Wall.Mount != pair.Wall.Mount && pair.Wall.Collider.Carrier is not null)
                continue;

            var rivalOffset = rival.Wall.OffsetOf(center);
            float rivalDistance = rivalOffset.Length();
            if (rivalDistance > 0f && rivalDistance < distance - 1e-6f
                && Vector2.Dot(offset, rivalOffset) / rivalDistance >= rivalDistance - Tolerance)
            {
                contact.Enabled = false;
                return;
            }
        }
    }
}
