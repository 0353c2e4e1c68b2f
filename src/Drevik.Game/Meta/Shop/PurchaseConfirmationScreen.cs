namespace Drevik.Game.Meta.Shop;

/// <summary>Asks once more before a purchase, with the product's own card and the artwork of the currency it grants.</summary>
public sealed class PurchaseConfirmationScreen : UIScreen<PurchaseConfirmationScreen.ScreenProperties>
{
    /// <summary>Shows the product; its own confirmation is off, so a press here buys.</summary>
    internal ShopPack _pack = null!;

    internal Button _closeButton = null!;
    internal CurrencyViews[] _currencyViews = [];

    [Inject] private readonly PurchaseManager _purchaseManager = null!;

    public sealed class ScreenProperties : IScreenProperties
    {
        public required BaseProductData product { get; init; }

        public Action? onSuccess { get; init; }
    }

    /// <summary>The artwork shown when the product grants that currency.</summary>
    public sealed class CurrencyViews
    {
        public required CurrencyData currency { get; init; }

        public SceneObject[] views { get; init; } = [];
    }

    protected override void OnCreated()
    {
        _pack.OnPurchaseButtonPressed += OnPurchasePressed;
        _closeButton.Clicked += UI_Close;
    }

    protected override void OnOpening()
    {
        var bought = (Properties.product as ICurrencyProduct)?.CurrencyData;
        foreach (var entry in _currencyViews)
        {
            foreach (var view in entry.views)
                view.SetActive(bought is not null && entry.currency.Uid == bought.Uid);
        }

        _pack.Construct(Properties.product);
        Object.SetActive(true);
    }

    public void OnPurchasePressed(BaseProductData product)
    {
        if (product is CurrencyProductData currencyProduct && !_purchaseManager.CanBuy(currencyProduct))
            return;

        Properties.onSuccess?.Invoke();
        UI_Close();
    }

    protected override void OnDestroyed() => _pack.OnPurchaseButtonPressed -= OnPurchasePressed;
}
