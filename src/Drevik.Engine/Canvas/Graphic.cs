namespace Drevik.Engine.Canvas;

/// <summary>Something drawn in a rectangle of a canvas.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops at this graphic's rectangle, however transparent it is.</summary>
    public bool HitTarget { get; set; }

    /// <summary>A control's state colour, multiplied into <see cref="Color"/>.</summary>
    internal Color Tint { get; set; } = Color.White;

    protected Color DrawnColor => Color * Tint;

    /// <summary>Adds the graphic's quads, in local space. It runs in every frame that is drawn.</summary>
    protected internal abstract void Build(UiMesh mesh, DrawScale scale);
}
