namespace Drevik.Engine.Canvas.Controls;

/// <summary>Something the player operates. While it is not interactable it still stops the pointer, but does nothing.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    private bool _hovered;
    private bool _pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that <see cref="Colors"/> tints, if any.</summary>
    public Graphic? Target { get; set; }

    public ControlColors Colors { get; set; } = ControlColors.Default;

    /// <summary>Whether the control is in play, interactable, and in no group that is not.</summary>
    public bool IsUsable => IsActiveAndEnabled && IsAllowed;

    public ControlState State =>
        !IsAllowed ? ControlState.Disabled
        : !_hovered ? ControlState.Normal
        : _pressed ? ControlState.Pressed
        : ControlState.Hovered;

    private bool IsAllowed
    {
        get
        {
            for (var node = Object; node != null; node = node.Parent)
            {
                if (node.Find<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    public virtual void OnPress(PointerEvent pointer) => _pressed = true;

    public void OnRelease(PointerEvent pointer) => _pressed = false;

    public void OnHover(bool isOver) => _hovered = isOver;

    protected override void OnLateFrame() => Target?.Tint = Colors[State];
}
