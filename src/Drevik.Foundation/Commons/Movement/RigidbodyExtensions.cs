namespace Drevik.Foundation.Commons.Movement;

/// <summary>Moves bodies in ways that the physics does not offer.</summary>
public static class RigidbodyExtensions
{
    /// <summary>Swings the body around a pivot. It takes on the turn's pitch and roll and is left with no yaw.</summary>
    public static void RotateAround(this Body rigidbody, Vector3 pivot, Quaternion rotation)
    {
        var transform = rigidbody.Transform;
        transform.Position = pivot + rotation * (rigidbody.Position.WithZ(transform.Position.Z) - pivot);
        transform.EulerAngles = (transform.Rotation * rotation).EulerAngles with { Y = 0f };
    }
}
