using System.Globalization;

namespace Drevik.Game.Meta.Shop;

/// <summary>
/// One product's card: its picture, the amount, the price (in a warning colour while the player cannot afford it) and a buy
/// button, which may first ask for a confirmation, every time or only once. A press that cannot buy says why.
/// </summary>
public sealed class ShopPack : Component, IInjected
{
    public const string NotEnoughKey = "not-enough-currency", NoRoomKey = "shop-no-room";

    internal BaseProductData? _productData;
    internal Image? _image;
    internal Button _buyButton = null!;
    internal Label? _amountText;
    internal Label? _priceText;
    internal Color _notEnoughPriceColor = Color.Hex(0xff7d70);

    /// <summary>Greys the buy button while the price is out of reach; a press then only says why.</summary>
    internal CanvasGroup? _notEnoughLook;
    internal bool _useConfirmationPopup;

    /// <summary>The preference that remembers a first confirmation; empty to ask every time.</summary>
    internal string _isOneTimeConfirmationKey = "";

    /// <summary>The amount text's own content is the format, with a {0} for the amount.</summary>
    internal bool _useTextFormatForAmount;

    internal QxTweenAnimationAbstract? _feedbackNotEnoughAnimation;

    /// <summary>Sounds with the not-enough animation.</summary>
    internal FeedbackData? _feedbackNotEnough;

    /// <summary>Builds itself once injected, rather than waiting for its screen to do so.</summary>
    internal bool selfConstruct;

    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly PurchaseManager _purchaseManager = null!;
    [Inject] private readonly InGameNotificationManager _notifications = null!;

    private string? _amountFormat;
    private bool _listening;
    private bool _hearingBalances;

    public event Action<BaseProductData>? OnPurchaseButtonPressed;

    public BaseProductData? Product => _productData;

    public void OnInjected()
    {
        if (selfConstruct && _productData is not null)
            Construct();
        if (_listening)
            HearBalances(true);
    }

    public void Construct(BaseProductData product)
    {
        _productData = product;
        Construct();
    }

    public void Construct()
    {
        if (_productData is null)
            return;

        if (_image is not null)
            _image.Sprite = _productData.Icon;
        if (_productData is ICurrencyProduct currencyProduct && _amountText is not null)
        {
            if (_useTextFormatForAmount)
                _amountFormat ??= _amountText.Text;
            var format = _useTextFormatForAmount ? _amountFormat! : "{0}";
            _amountText.Text = string.Format(CultureInfo.InvariantCulture, format, DigitGroups.Of(currencyProduct.Amount));
        }

        Refresh();
    }

    public void Refresh() => RefreshCurrencyPrice();

    public void RefreshCurrencyPrice()
    {
        if (_productData is not CurrencyProductData product || _priceText is null || _playerModel is null)
            return;

        var price = DigitGroups.Of(product.PriceAmount);
        bool affordable = _purchaseManager.CanAfford(product);
        _notEnoughLook?.Greyed = !affordable;
        if (!affordable)
            price = "<color=#" + _notEnoughPriceColor.ToHex() + ">" + price + "</color>";
        _priceText.Text = price + "<sprite name=" + product.PriceCurrencyData.FontSpriteName + ">";
    }

    public void OnClicked()
    {
        if (_productData is null)
            return;

        if (_productData is CurrencyProductData product && !_purchaseManager.CanBuy(product))
        {
            _feedbackNotEnoughAnimation?.SetBeginStateImmediately();
            _feedbackNotEnoughAnimation?.SetEndState(0.05f);
            _feedbackNotEnough?.Play();
            _notifications.EnqueueOnce(WhyNot(product));
            return;
        }

        if (_useConfirmationPopup && (_isOneTimeConfirmationKey.Length == 0 || Preferences.GetInt(_isOneTimeConfirmationKey) == 0))
        {
            _uiFrame.Open<PurchaseConfirmationScreen>(new PurchaseConfirmationScreen.ScreenProperties
            {
                product = _productData,
                onSuccess = OnConfirmationSuccess,
            });
            return;
        }

        OnPurchaseButtonPressed?.Invoke(_productData);
    }

    /// <summary>What stops a purchase: too little of the price's currency, or no room for all that it would bring.</summary>
    public string WhyNot(CurrencyProductData product) => _purchaseManager.CanAfford(product)
        ? string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation(NoRoomKey), Localization.GetTranslation(product.CurrencyData.Title))
        : string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation(NotEnoughKey), Localization.GetTranslation(product.PriceCurrencyData.Title));

    public void OnConfirmationSuccess()
    {
        if (_isOneTimeConfirmationKey.Length > 0)
            Preferences.SetInt(_isOneTimeConfirmationKey, 1);
        if (_productData is not null)
            OnPurchaseButtonPressed?.Invoke(_productData);
    }

    protected override void OnEnable()
    {
        if (_listening)
            return;

        _listening = true;
        _buyButton.Clicked += OnClicked;
        HearBalances(true);
    }

    protected override void OnDisable()
    {
        if (!_listening)
            return;

        _listening = false;
        _buyButton.Clicked -= OnClicked;
        HearBalances(false);
    }

    /// <summary>Follows the balances while shown, from the moment the card is injected.</summary>
    private void HearBalances(bool on)
    {
        if (_playerModel is null || on == _hearingBalances)
            return;

        _hearingBalances = on;
        if (on)
        {
            _playerModel.OnCurrencyChanged += OnCurrencyChanged;
            Refresh();
        }
        else
        {
            _playerModel.OnCurrencyChanged -= OnCurrencyChanged;
        }
    }

    /// <summary>A balance that changes elsewhere, a mine collected or a prize won, may make the price affordable or not.</summary>
    private void OnCurrencyChanged(CurrencyData currency) => Refresh();
}
