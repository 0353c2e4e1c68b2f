namespace Drevik.Engine.Canvas.Layouts;

/// <summary>Sizes its rectangle to the label or layout on the same object.</summary>
public class SizeFitter : LayoutController
{
    public FitMode Horizontal { get; set => this.Change(ref field, value); }

    public FitMode Vertical { get; set => this.Change(ref field, value); }

    public FitMode ModeAlong(LayoutAxis axis) => axis == LayoutAxis.Horizontal ? Horizontal : Vertical;

    public virtual void Fit(LayoutAxis axis)
    {
        if (ModeAlong(axis) != FitMode.Unconstrained && UiLayout.Measure(Object, axis, byContent: true) is { } hint)
            Rect.SetSize(axis, ModeAlong(axis) == FitMode.Minimum ? hint.Min : hint.Preferred);
    }
}
