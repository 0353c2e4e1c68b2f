namespace Drevik.Engine.Canvas;

/// <summary>How large a canvas unit is.</summary>
public enum CanvasScaleMode
{
    /// <summary>One pixel.</summary>
    ConstantPixelSize,

    /// <summary>Whatever makes the reference resolution fill the picture.</summary>
    ScaleWithScreenSize,
}
