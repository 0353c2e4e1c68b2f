namespace Drevik.Engine.Canvas.Controls;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>A method bound where the layout is built. Unlike listeners, it follows a template into its copies.</summary>
    public Action? Handler { get; set; }

    /// <summary>Removes everything that listens to <see cref="Clicked"/>; the <see cref="Handler"/> stays.</summary>
    public void ClearListeners() => Clicked = null;

    /// <summary>Does what the player's click does: nothing unless the button is usable.</summary>
    public void Click()
    {
        if (IsUsable)
            OnClicked();
    }

    void IClickHandler.OnClick(PointerEvent pointer) => Click();

    protected virtual void OnClicked()
    {
        Handler?.Invoke();
        Clicked?.Invoke();
    }
}
