namespace Drevik.Engine.Physics;

/// <summary>Two colliders touching, as one of them sees it.</summary>
/// <param name="Collider">The receiver's own collider.</param>
/// <param name="Other">The collider that it touches.</param>
/// <param name="Point">Where they touch, in world space.</param>
/// <param name="Normal">The unit vector from the other collider towards the receiver.</param>
public readonly record struct Contact(Collider Collider, Collider Other, Vector2 Point, Vector2 Normal)
{
    internal Contact SeenBy(Collider side) => side == Collider ? this : new Contact(Other, Collider, Point, -Normal);
}
