namespace Drevik.Engine.Rendering;

/// <summary>The picture that the game draws. It is always 9:16; the host letterboxes it into its window.</summary>
public static class Display
{
    /// <summary>Exact whatever the pixel size rounds to, because what the camera sees decides defeat.</summary>
    public const float Aspect = 9f / 16f;

    public const int DefaultHeight = 960;

    public static int Width => Math.Max(1, Scalar.RoundToInt(Height * Aspect));

    /// <summary>In pixels. The host sets it when its window changes.</summary>
    public static int Height { get; set => field = Math.Max(1, value); } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(Vector2.Zero, Size);
}
