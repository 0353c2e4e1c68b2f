/*
 * Draws the shield balance as a row of images, redrawn on injection, on enabling and whenever the
 * shield currency changes. Injection and enabling may come in either order, so both attach the
 * currency handler, and a flag keeps enabling and disabling from touching models that are not
 * there yet.
 */
namespace Drevik.Game.Castle.Raid.Screens;

/// <summary>The player's shields as a row of slots, each held or empty. Hidden while village attacks are off.</summary>
public sealed class ShieldsUIPanel : Component, IInjected
{
    internal Image[] _shieldImages = [];
    internal Sprite _shieldSprite = null!;
    internal Sprite _emptyShieldSprite = null!;

    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly CurrencyConfigData _currencyConfigData = null!;

    private bool _isInjected;

    public void OnInjected()
    {
        _isInjected = true;
        _playerModel.OnCurrencyChanged += OnCurrencyChanged;
        UpdateSprites();
    }

    protected override void OnFirstFrame()
    {
        if (!_remoteConfigManager.GetConfig<NewMetaSettings>().VillageAttackEnabled)
            Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (!_isInjected)
            return;

        // Injection may have attached the handler already; removing it first prevents a double
        // subscription.
        _playerModel.OnCurrencyChanged -= OnCurrencyChanged;
        _playerModel.OnCurrencyChanged += OnCurrencyChanged;
        UpdateSprites();
    }

    protected override void OnDisable()
    {
        if (_isInjected)
            _playerModel.OnCurrencyChanged -= OnCurrencyChanged;
    }

    private void OnCurrencyChanged(CurrencyData currency)
    {
        if (currency.Uid == CurrencyData.Shield)
            UpdateSprites();
    }

    private void UpdateSprites()
    {
        int shields = _playerModel.GetCurrencyValue(_currencyConfigData.GetCurrencyById(CurrencyData.Shield));
        // Slots fill from the first: with 2 shields and 3 slots, indexes 0 and 1 are held and 2 is
        // empty. Shields beyond the number of slots are not shown.
        for (int i = 0; i < _shieldImages.Length; i++)
            _shieldImages[i].Sprite = i < shields ? _shieldSprite : _emptyShieldSprite;
    }
}
