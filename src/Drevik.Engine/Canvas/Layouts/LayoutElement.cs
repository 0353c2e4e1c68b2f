namespace Drevik.Engine.Canvas.Layouts;

/// <summary>Overrides what an object asks of the layout above it, or of its own size fitter.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Leaves the object out of its parent's layout.</summary>
    public bool Ignored { get; set => this.Change(ref field, value); }

    public float? MinWidth { get; set => this.Change(ref field, value); }

    public float? MinHeight { get; set => this.Change(ref field, value); }

    public float? PreferredWidth { get; set => this.Change(ref field, value); }

    public float? PreferredHeight { get; set => this.Change(ref field, value); }

    /// <summary>The object's weight in sharing out spare width.</summary>
    public float? FlexibleWidth { get; set => this.Change(ref field, value); }

    /// <summary>The object's weight in sharing out spare height.</summary>
    public float? FlexibleHeight { get; set => this.Change(ref field, value); }

    internal (float? Min, float? Preferred, float? Flexible) Along(LayoutAxis axis) =>
        axis == LayoutAxis.Horizontal ? (MinWidth, PreferredWidth, FlexibleWidth) : (MinHeight, PreferredHeight, FlexibleHeight);

    protected override void OnEnable() => UiLayout.MarkDirty(Object);

    protected override void OnDisable() => UiLayout.MarkDirty(Object);
}
