using Drevik.Game.Castle.Screens;

namespace Drevik.Game.Meta.Shop;

/// <summary>The shop's tab: the product cards, the free chest and the token offers.</summary>
public sealed class ShopScreen : UIScreen
{
    internal ShopPack[] _shopPacks = [];

    /// <summary>The free chest's panel, shown while the shop chest is switched on.</summary>
    internal SceneObject? _shopChest;

    internal SceneObject? tokenSection;
    internal int _maxDooberCount = 100;
    internal float _dooberBurstDuration = 1f;
    internal FeedbackData? _purchaseSucceededFeeback;

    [Inject] private readonly PurchaseManager _purchaseManager = null!;
    [Inject] private readonly SignalHub _signalHub = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    /// <summary>Every card under the screen, in layout order.</summary>
    public void GetAllRef() => _shopPacks = [.. Object.FindAllInChildren<ShopPack>(includeInactive: true)];

    public void Refresh()
    {
        foreach (var pack in _shopPacks)
            pack.Refresh();
    }

    public void OnSinglePurchaseButtonPressed(BaseProductData? product)
    {
        if (product is CurrencyProductData currencyProduct)
            _purchaseManager.Purchase(currencyProduct, "Shop", OnPurchaseSuccess, OnPurchaseFailure);
    }

    public void OnPurchaseSuccess(BaseProductData[] products)
    {
        foreach (var product in products)
        {
            if (product is ICurrencyProduct currencyProduct)
                Doober(currencyProduct);
        }

        _purchaseSucceededFeeback?.Play();
        StartRoutine(Cr_RefreshAfterPurchase());
    }

    public void OnPurchaseFailure(string reason, BaseProductData[] products)
    {
    }

    public void Doober(ICurrencyProduct product)
    {
        var currency = product.CurrencyData;
        if (currency.DooberSprite is null)
            return;

        var payload = new DooberPayload<RectTransform, CurrencyData>(currency.DooberSprite, new Vector2(80f), Rect, currency)
        {
            DooberReachedTarget = _ => currency.DooberFeedback?.Play(),
        };
        _signalHub.Get<DooberBurstSignal>().Dispatch(payload, Math.Min(product.Amount, _maxDooberCount), _dooberBurstDuration);
    }

    /// <summary>The purchase grants its amount after telling the screen, so the prices are checked again at the frame's end.</summary>
    public IEnumerator Cr_RefreshAfterPurchase()
    {
        yield return Wait.EndOfFrame;
        Refresh();
    }

    /// <summary>The original flow's way home: the shop gives way to the upgrade screen.</summary>
    public void HomeButtonTapped()
    {
        UI_Close();
        Level.Screens.UpgradeScreen.view?.Show();
    }

    /// <summary>The original flow's way to survival: the shop gives way to a new run on the survival screen.</summary>
    public void SurvivalButtonTapped()
    {
        UI_Close();
        Level.Survival.SurvivalScreen.view?.Init();
    }

    protected override void OnCreated()
    {
        if (_shopPacks.Length == 0)
            GetAllRef();
        foreach (var pack in _shopPacks)
        {
            pack.Construct();
            pack.OnPurchaseButtonPressed += OnSinglePurchaseButtonPressed;
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var pack in _shopPacks)
            pack.OnPurchaseButtonPressed -= OnSinglePurchaseButtonPressed;
    }

    protected override void OnOpening()
    {
        SoundManager.Instance.PlayCityMusic();
        _shopChest?.SetActive(_remoteConfigManager.GetConfig<GameGlobalsRemote>().shopChest);
        tokenSection?.SetActive(ArtifactsManager.UseNFT);
    }

    protected override void OnOpened() => Refresh();
}
