/*
 * Shows the balance of one currency and offers its target as the landing point for flying icons.
 * Enabling and the first frame both run ReInitialize, which registers the panel with the doober
 * screen, rewrites the label and starts listening to the player model. A pass that finds no player
 * model leaves the label and the listening alone, and a later pass makes up for it. Disabling
 * takes back both the registration and the listening.
 */
using Drevik.Game.Castle.Screens;

namespace Drevik.Game.Core.Hud;

/// <summary>A balance on a screen of its own, which also catches the flying icons of every currency.</summary>
public sealed class CurrencyPanel : Component, IDooberPositionProvider<CurrencyData>
{
    internal CurrencyInfo? _currencyInfo;

    /// <summary>Writes the balance into <see cref="_textFormat"/>, or into the label's own text when that is empty.</summary>
    internal bool _useTextFormat;

    internal string _textFormat = "";

    [Inject] private readonly PlayerModel? _playerModel = null;
    [Inject] private readonly UIFrame? _uiFrame = null;

    private bool _listening;

    public int DooberProviderPriority => 0;

    public Vector2? GetScreenPosition(CurrencyData forVal, Camera? cam) => _currencyInfo?.DooberTarget.GetScreenPosition();

    public void ShowCurrencyText(CurrencyData currency)
    {
        // The model raises its event for whichever currency changed, so changes to the others stop
        // here.
        if (_currencyInfo is not { } info || currency != info.CurrencyData || _playerModel is null)
            return;

        var balance = DigitGroups.Of(_playerModel.GetCurrencyValue(currency));
        if (!_useTextFormat)
        {
            info.CurrencyText.Text = balance;
            return;
        }

        // The label's first text is kept as the template, because the line below overwrites it:
        // "x{0}" with a balance of 7 shows "x7", and the next balance still finds its "{0}".
        if (_textFormat.Length == 0)
            _textFormat = info.CurrencyText.Text;
        info.CurrencyText.Text = _textFormat.Replace("{0}", balance, StringComparison.Ordinal);
    }

    public void ReInitialize()
    {
        if (Doobers is { } doobers)
        {
            // Taken out before it is put in, since enabling and the first frame both come through
            // here.
            doobers.UnregisterDooberPositionProvider(this);
            doobers.RegisterDooberPositionProvider(this);
        }

        if (_playerModel is null)
            return;

        if (_currencyInfo is not null)
            ShowCurrencyText(_currencyInfo.CurrencyData);
        Listen(true);
    }

    protected override void OnEnable() => ReInitialize();

    protected override void OnFirstFrame() => ReInitialize();

    protected override void OnDisable()
    {
        Doobers?.UnregisterDooberPositionProvider(this);
        Listen(false);
    }

    private DooberScreen? Doobers => _uiFrame?.GetScreen<DooberScreen>();

    private void Listen(bool on)
    {
        // Subscribing twice would run the handler twice for one change, so a repeated call does
        // nothing.
        if (on == _listening || _playerModel is null)
            return;

        _listening = on;
        if (on)
            _playerModel.OnCurrencyChanged += ShowCurrencyText;
        else
            _playerModel.OnCurrencyChanged -= ShowCurrencyText;
    }
}
