using Drevik.Game.Castle.Screens;
using Drevik.Game.Core.Home.Settings;

namespace Drevik.Game.Core.Home;

/// <summary>
/// The new flow's strip of balances, with the ways to the settings and the leaderboard. A changed number waits a moment,
/// then counts to the new balance.
/// </summary>
public sealed class CurrencyHudScreenZun : UIScreen, IDooberPositionProvider<CurrencyData>
{
    public const float CountDelay = 0.3f, CountTime = 0.5f;

    internal CurrencyInfo[] _currencyInfos = [];
    internal Button _settingsButton = null!, _leaderboardButton = null!;

    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;

    private readonly Dictionary<CurrencyInfo, Routine> _counts = [];

    public int DooberProviderPriority => 0;

    public Vector2? GetScreenPosition(CurrencyData forVal, Camera? cam) =>
        Array.Find(_currencyInfos, cell => cell.CurrencyData == forVal)?.DooberTarget.GetScreenPosition();

    protected override void OnEnable()
    {
        _settingsButton.Clicked += OpenSettings;
        _leaderboardButton.Clicked += OpenLeaderboard;
    }

    protected override void OnDisable()
    {
        _settingsButton.ClearListeners();
        _leaderboardButton.ClearListeners();
        _counts.Clear();
    }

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

    private void OpenSettings() => _uiFrame.Open<SettingsScreenZun>();

    private void OpenLeaderboard() => _uiFrame.Open<LeagueLeaderboardScreen>();

    private void WriteBalances()
    {
        foreach (var cell in _currencyInfos)
        {
            if (_counts.Remove(cell, out var count))
                StopRoutine(count);
            cell.SetAmount(_playerModel.GetCurrencyValue(cell.CurrencyData));
        }
    }

    private void OnCurrencyChanged(CurrencyData currency)
    {
        if (Array.Find(_currencyInfos, cell => cell.CurrencyData == currency) is not { } cell)
            return;

        if (_counts.Remove(cell, out var running))
            StopRoutine(running);
        _counts[cell] = StartRoutine(Count(cell));
    }

    /// <summary>Reads the balance after the wait, so that changes close together end in one count to the latest.</summary>
    private IEnumerator Count(CurrencyInfo cell)
    {
        yield return Wait.Seconds(CountDelay);
        float start = Clock.Time;
        int from = cell.CurrentAmount, to = _playerModel.GetCurrencyValue(cell.CurrencyData);
        while (Clock.Time - start < CountTime)
        {
            float t = Scalar.Clamp01((Clock.Time - start) / CountTime);
            cell.SetAmount((int)(from + (t * ((double)to - from))));
            yield return null;
        }

        cell.SetAmount(to);
        _counts.Remove(cell);
    }
}
