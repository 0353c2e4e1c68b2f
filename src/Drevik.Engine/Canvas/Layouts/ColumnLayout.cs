namespace Drevik.Engine.Canvas.Layouts;

/// <summary>Lines children up from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override LayoutAxis Direction => LayoutAxis.Vertical;
}
