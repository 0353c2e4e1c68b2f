using Drevik.Game.Castle.Screens;

namespace Drevik.Game.Core.Home;

/// <summary>
/// A strip of balances along the top of the menus: flying rewards land on its cells while it is open, and its numbers follow
/// the player's currencies from the moment it has opened.
/// </summary>
public abstract class CurrencyStripScreen : UIScreen, IDooberPositionProvider<CurrencyData>
{
    internal CurrencyInfo[] _currencyInfos = [];

    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;

    public abstract int DooberProviderPriority { get; }

    protected PlayerModel Player => _playerModel;

    protected UIFrame Frame => _uiFrame;

    public Vector2? GetScreenPosition(CurrencyData forVal, Camera? cam) => CellOf(forVal)?.DooberTarget.GetScreenPosition();

    protected CurrencyInfo? CellOf(CurrencyData currency) => Array.Find(_currencyInfos, cell => cell.CurrencyData == currency);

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

    /// <summary>Shows every balance as it stands, at once.</summary>
    protected abstract void WriteBalances();

    protected abstract void OnCurrencyChanged(CurrencyData currency);
}
