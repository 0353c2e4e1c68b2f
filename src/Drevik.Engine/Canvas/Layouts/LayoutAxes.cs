namespace Drevik.Engine.Canvas.Layouts;

/// <summary>Lets one piece of code serve both axes.</summary>
public static class LayoutAxes
{
    /// <summary>The vector's part along the axis.</summary>
    public static float Along(this Vector2 vector, LayoutAxis axis) => vector[(int)axis];

    /// <summary>The vector with its part along the axis replaced.</summary>
    public static Vector2 With(this Vector2 vector, LayoutAxis axis, float value) => vector.WithElement((int)axis, value);

    /// <summary>Gives the rectangle a width or a height, whatever its anchors.</summary>
    public static void SetSize(this RectTransform rect, LayoutAxis axis, float size) => rect.Size = rect.Size.With(axis, size);
}
