namespace Drevik.Engine.Canvas.Layouts;

/// <summary>A component whose content has a size of its own.</summary>
internal interface ILayoutContent
{
    SizeHint Measure(LayoutAxis axis);
}
