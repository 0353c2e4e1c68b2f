namespace Drevik.Engine.Canvas;

/// <summary>How an image shows only a share of itself.</summary>
public enum FillMode
{
    None,

    /// <summary>From the left; reversed, from the right.</summary>
    Horizontal,

    /// <summary>From the bottom; reversed, from the top.</summary>
    Vertical,

    /// <summary>Clockwise from the top; reversed, anticlockwise.</summary>
    Radial,
}
