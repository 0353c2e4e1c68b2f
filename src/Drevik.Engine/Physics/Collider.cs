using Drevik.Engine.Physics.Solving;

namespace Drevik.Engine.Physics;

/// <summary>
/// A flat shape in the plane of the track. It follows its object's position, scale, layer and turn about z, and is part of
/// the nearest <see cref="Physics.Body"/> at or above its object; without one it is a wall.
/// </summary>
public abstract partial class Collider : Component
{
    /// <summary>A trigger reports what overlaps it and blocks nothing.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            WorldEdits.Note();
        }
    }

    /// <summary>The shape's origin in the object's own space.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>Two colliders rub only when both have some.</summary>
    public float Friction { get; set => Change(ref field, value); }

    /// <summary>The share of the closing speed that a collision gives back; the livelier side decides.</summary>
    public float Bounciness { get; set => Change(ref field, value); }

    /// <summary>The body that this collider is part of, if any.</summary>
    public Body? Body
    {
        get
        {
            for (var owner = Object; owner is not null; owner = owner.Parent)
            {
                if (owner.Find<Body>() is { Enabled: true } body)
                    return body;
            }

            return null;
        }
    }

    /// <summary>Whether the world point lies in the shape. A collider that is out of play contains nothing.</summary>
    public bool Contains(Vector2 point) => Overlaps(point, 0f);

    /// <summary>Whether the circle touches the shape, as <see cref="PhysicsWorld.OverlapCircle"/> would find it.</summary>
    public bool Overlaps(Vector2 center, float radius)
    {
        if (!IsActiveAndEnabled)
            return false;

        Sync();
        foreach (var piece in Pieces)
        {
            if (piece.Overlaps([center], radius))
                return true;
        }

        return false;
    }

    /// <summary>Fills the list with the contacts of the last step, one for each point of contact.</summary>
    public void GetContacts(ContactFilter filter, List<Contact> contacts)
    {
        contacts.Clear();
        for (var edge = Mount?.Native.ContactList; edge is not null; edge = edge.Next)
        {
            var (first, second) = (Piece.Of(edge.Contact.FixtureA).Collider, Piece.Of(edge.Contact.FixtureB).Collider);
            if (!edge.Contact.IsTouching || (first != this && second != this))
                continue;

            edge.Contact.GetWorldManifold(out var normal, out var points);
            for (int i = 0; i < edge.Contact.Manifold.PointCount; i++)
            {
                var contact = new Contact(second, first, points[i].Plain, normal.Plain).SeenBy(this);
                if (filter.Passes(contact))
                    contacts.Add(contact);
            }
        }
    }

    /// <summary>Fills the list with the colliders that touched this one in the last step.</summary>
    public void GetTouching(ContactFilter filter, List<Collider> colliders) =>
        PhysicsWorld.Simulation.Touches.GetTouching(this, filter, colliders);
}
