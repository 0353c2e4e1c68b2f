namespace Drevik.Game.Core.Hud;

/// <summary>A button that can show itself locked: it stops answering, and its icon and caption fade to its disabled colour.</summary>
public sealed class LockedButton : Component
{
    internal Label? label;
    internal Image? icon;
    internal Button button = null!;

    public void Lock() => Set(false, button.Colors.Disabled);

    public void Unlock() => Set(true, button.Colors.Normal);

    private void Set(bool interactable, Color color)
    {
        button.Interactable = interactable;
        label?.Color = color;
        icon?.Color = color;
    }
}
