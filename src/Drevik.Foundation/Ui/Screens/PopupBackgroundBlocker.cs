namespace Drevik.Foundation.Ui.Screens;

/// <summary>The dimmed sheet beneath a layer's topmost popup, which catches every press that misses the popup.</summary>
public sealed class PopupBackgroundBlocker : Component, IPressHandler
{
    public event Action? OnBackgroundBlockerClick;

    public void Init(SceneObject parent, Color color)
    {
        Object.Add(new Image { Color = color });
        Object.SetParent(parent);
        Rect.Stretch();
    }

    public void OnPress(PointerEvent pointer) => OnBackgroundBlockerClick?.Invoke();

    public void OnRelease(PointerEvent pointer)
    {
    }
}
