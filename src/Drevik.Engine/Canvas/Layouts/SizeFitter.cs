namespace Drevik.Engine.Canvas.Layouts;

/// <summary>Sizes its rectangle to the label or layout on the same object.</summary>
public class SizeFitter : LayoutController
{
    public FitMode Horizontal { get; set => this.Change(ref field, value); }

    public FitMode Vertical { get; set => this.Change(ref field, value); }

    /// <summary>Above zero, the widest it fits to: wider content is squeezed towards its minimum, and text shrinks.</summary>
    public float MaxWidth { get; set => this.Change(ref field, value); }

    public FitMode ModeAlong(LayoutAxis axis) => axis == LayoutAxis.Horizontal ? Horizontal : Vertical;

    public virtual void Fit(LayoutAxis axis)
    {
        if (ModeAlong(axis) != FitMode.Unconstrained && UiLayout.Measure(Object, axis, byContent: true) is { } hint)
            Rect.SetSize(axis, ModeAlong(axis) == FitMode.Minimum ? hint.Min : hint.Preferred);
    }

    /// <summary>The size fitted along the axis, held to <see cref="MaxWidth"/> across.</summary>
    internal float Capped(LayoutAxis axis, float size) =>
        axis == LayoutAxis.Horizontal && MaxWidth > 0f ? MathF.Min(size, MaxWidth) : size;
}
