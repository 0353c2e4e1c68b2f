namespace Drevik.Engine.Maths;

/// <summary>A half-line from an origin along a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Whether the ray meets the plane ahead of its origin, and after what distance.</summary>
    public bool Hits(Plane plane, out float distance)
    {
        float approach = Vector3.Dot(Direction, plane.Normal);
        distance = MathF.Abs(approach) < 1e-6f ? 0f : -Plane.DotCoordinate(plane, Origin) / approach;
        return distance > 0f;
    }

    /// <summary>Whether the ray meets the plane that lies parallel to the track at the given z, and where.</summary>
    public bool HitsDepth(float z, out Vector3 point)
    {
        bool hits = Hits(new Plane(Vector3.UnitZ, -z), out float distance);
        point = At(distance);
        return hits;
    }
}
