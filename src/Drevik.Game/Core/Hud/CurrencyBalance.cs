namespace Drevik.Game.Core.Hud;

/// <summary>
/// How much of one currency the player owns, kept true as it changes. Unlike <see cref="CurrencyPanel"/> it catches no flying
/// icons, so it can sit on a screen whose own panels take the other currencies' flights.
/// </summary>
public sealed class CurrencyBalance : Component
{
    internal CurrencyData currency = null!;
    internal Label amount = null!;

    [Inject] private readonly PlayerModel? _playerModel = null;

    private bool _listening;

    /// <summary>The balance the label shows.</summary>
    public int Shown { get; private set; }

    protected override void OnEnable() => Listen(true);

    protected override void OnFirstFrame() => Listen(true);

    protected override void OnDisable() => Listen(false);

    private void Listen(bool on)
    {
        if (_playerModel is null)
            return;
        if (on)
            Refresh(currency);
        if (on == _listening)
            return;

        _listening = on;
        if (on)
            _playerModel.OnCurrencyChanged += Refresh;
        else
            _playerModel.OnCurrencyChanged -= Refresh;
    }

    private void Refresh(CurrencyData changed)
    {
        if (changed.Uid != currency.Uid || _playerModel is null)
            return;

        Shown = _playerModel.GetCurrencyValue(currency);
        amount.Text = DigitGroups.Of(Shown);
    }
}
