namespace Drevik.Game.Castle.Upgrades;

/// <summary>The parts of an upgrade button in the older layout, which still lends its labels to a button without its own.</summary>
public sealed class UpgradeButton : Component
{
    internal Button? button;
    internal Image? image;
    internal Label? priceText, videoText, levelText, buttonText;
    internal SceneObject? UpgradeArrow;

    public void SetInteractible(bool interactable)
    {
        if (button is not null)
            button.Interactable = interactable;
    }

    public void SetButtonActive(bool active) => button?.Object.SetActive(active);
}
