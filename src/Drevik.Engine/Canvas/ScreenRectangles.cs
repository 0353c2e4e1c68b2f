namespace Drevik.Engine.Canvas;

/// <summary>Relates a canvas's rectangles to screen pixels.</summary>
public static class ScreenRectangles
{
    extension(RectTransform rect)
    {
        /// <summary>The pixel in the rectangle's own space; the pivot when the rectangle is scaled to nothing.</summary>
        public Vector2 ScreenToLocal(Vector2 point) =>
            Matrix3x2.Invert(OnScreen(rect), out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

        public bool ContainsScreenPoint(Vector2 point) =>
            Matrix3x2.Invert(OnScreen(rect), out var inverse) && rect.LocalRect.Contains(Vector2.Transform(point, inverse));
    }

    private static Matrix3x2 OnScreen(RectTransform rect)
    {
        var world = rect.LocalToWorld;
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
    }
}
