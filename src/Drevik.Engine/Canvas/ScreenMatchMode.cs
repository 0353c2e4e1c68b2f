namespace Drevik.Engine.Canvas;

/// <summary>How a reference resolution is fitted to a picture of another shape.</summary>
public enum ScreenMatchMode
{
    MatchWidthOrHeight,

    /// <summary>The canvas is never smaller than the reference.</summary>
    Expand,

    /// <summary>The canvas is never larger than the reference.</summary>
    Shrink,
}
