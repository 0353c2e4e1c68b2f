namespace Drevik.Game.Castle.Screens;

/// <summary>A list item that offers one building for a price.</summary>
public sealed class BuyBuildingItemController : Component
{
    internal Label titleText = null!, priceText = null!;
    internal Button buyButton = null!;

    public event Action? OnBuy;

    public void SetPrice(int price) => priceText.Text = DigitGroups.Of(price);

    public void SetTitle(string title) => titleText.Text = title;

    protected override void OnWake() => buyButton.Clicked += () => OnBuy?.Invoke();
}
