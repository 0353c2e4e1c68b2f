namespace Drevik.Engine.Canvas.Layouts;

/// <summary>Layout settles all widths first and then all heights, since wrapped text is as tall as its width makes it.</summary>
public enum LayoutAxis
{
    Horizontal,
    Vertical,
}
