namespace Drevik.Engine.Canvas;

/// <summary>Fades, greys or disables an object and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Any value is kept; it is clamped to 0..1 when drawn.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether the controls in the group respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While off, the pointer passes through the group as if it were not there.</summary>
    public bool BlocksHits { get; set; } = true;

    public bool Greyed { get; set; }
}
