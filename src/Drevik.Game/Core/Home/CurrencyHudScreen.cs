using System.Globalization;
using Drevik.Game.Castle.Screens;

namespace Drevik.Game.Core.Home;

/// <summary>The original flow's strip of balances along the top of the menus. It changes a number at once.</summary>
public sealed class CurrencyHudScreen : UIScreen, IDooberPositionProvider<CurrencyData>
{
    internal CurrencyInfo[] _currencyInfos = [];

    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;

    public int DooberProviderPriority => 3;

    public Vector2? GetScreenPosition(CurrencyData forVal, Camera? cam) =>
        Array.Find(_currencyInfos, cell => cell.CurrencyData == forVal)?.DooberTarget.GetScreenPosition();

    protected override void OnOpening()
    {
        _uiFrame.GetScreen<DooberScreen>()?.RegisterDooberPositionProvider(this);
        WriteBalances();
    }

    protected override void OnClosing() => _uiFrame.GetScreen<DooberScreen>()?.UnregisterDooberPositionProvider(this);

    protected override void OnOpened()
    {
        // What changed while the strip was opening would otherwise wait for the next change of that currency.
        WriteBalances();
        _playerModel.OnCurrencyChanged += OnCurrencyChanged;
    }

    protected override void OnClosed() => _playerModel.OnCurrencyChanged -= OnCurrencyChanged;

    private void WriteBalances()
    {
        foreach (var cell in _currencyInfos)
            cell.CurrencyText.Text = _playerModel.GetCurrencyValue(cell.CurrencyData).ToString(CultureInfo.InvariantCulture);
    }

    private void OnCurrencyChanged(CurrencyData currency)
    {
        if (Array.Find(_currencyInfos, cell => cell.CurrencyData == currency) is { } cell)
            cell.CurrencyText.Text = _playerModel.GetCurrencyValue(currency).ToString(CultureInfo.InvariantCulture);
    }
}
