namespace Drevik.Foundation.Commons;

/// <summary>Finds the place in the world that a pixel shows.</summary>
public static class CameraExtensions
{
    /// <summary>Whether the ray through the pixel meets the plane, and where; zero when it misses.</summary>
    public static bool ScreenToPlanePoint(this Camera camera, Vector2 pixelPos, Plane plane, out Vector3 result)
    {
        var ray = camera.ScreenRay(pixelPos);
        bool hits = ray.Hits(plane, out float distance);
        result = hits ? ray.At(distance) : Vector3.Zero;
        return hits;
    }
}
