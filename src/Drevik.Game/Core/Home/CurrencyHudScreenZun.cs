using Drevik.Game.Core.Home.Settings;

namespace Drevik.Game.Core.Home;

/// <summary>
/// The new flow's strip of balances, with the ways to the settings and the leaderboard. A changed number waits a moment,
/// then counts to the new balance.
/// </summary>
public sealed class CurrencyHudScreenZun : CurrencyStripScreen
{
    public const float CountDelay = 0.3f, CountTime = 0.5f;

    internal Button _settingsButton = null!, _leaderboardButton = null!;

    private readonly Dictionary<CurrencyInfo, Routine> _counts = [];

    public override int DooberProviderPriority => 0;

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

    private void OpenSettings() => Frame.Open<SettingsScreenZun>();

    private void OpenLeaderboard() => Frame.Open<LeagueLeaderboardScreen>();

    protected override void WriteBalances()
    {
        foreach (var cell in _currencyInfos)
        {
            if (_counts.Remove(cell, out var count))
                StopRoutine(count);
            cell.SetAmount(Player.GetCurrencyValue(cell.CurrencyData));
        }
    }

    protected override void OnCurrencyChanged(CurrencyData currency)
    {
        if (CellOf(currency) is not { } cell)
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
        int from = cell.CurrentAmount, to = Player.GetCurrencyValue(cell.CurrencyData);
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
