using System.Globalization;
namespace Drevik.Game.Castle.Screens;

/// <summary>The price tag on a repair icon, shown only when the repair costs something.</summary>
public sealed class RepairPriceButton : Component
{
    internal Label _priceLabel = null!;
    internal SceneObject _root = null!;

    public void SetupPrice(CurrencyData? currency, int amount)
    {
        bool priced = currency is not null && amount > 0;
        _root.SetActive(priced);
        if (!priced)
            return;

        _root.Parent?.Rect.AnchoredPosition = new Vector2(0f, 50f);
        _priceLabel.Text = string.Format(CultureInfo.InvariantCulture, "<sprite name={0}> {1}", currency!.FontSpriteName, amount);
    }
}
