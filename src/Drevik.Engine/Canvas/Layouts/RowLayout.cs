namespace Drevik.Engine.Canvas.Layouts;

/// <summary>Lines children up from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override LayoutAxis Direction => LayoutAxis.Horizontal;
}
