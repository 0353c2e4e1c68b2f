namespace Drevik.Game.Level.Screens;

/// <summary>
/// The game's own advertisement card, shown where an interstitial cannot be, and at most once per cooldown of game time.
/// Closing it runs what was waiting for the advertisement.
/// </summary>
public sealed class OfflinePopup : SingleView<OfflinePopup>
{
    public Button closeButton = null!;

    private Action? _interstitialDone;
    private float _lastShowTime = float.NegativeInfinity;

    /// <summary>Counts the cooldown from now, as when an interstitial was shown instead.</summary>
    public void ResetTimer() => _lastShowTime = Clock.Time;

    /// <summary>Shows the card when it is due and calls <paramref name="InterstitialDone"/> when it closes; otherwise calls it at once.</summary>
    public void ShowOffline(Action? InterstitialDone)
    {
        if (QxPlayerData.levelIndex > 2 && Clock.Time - _lastShowTime > QxGameGlobals.offlineAdsCooldown)
        {
            _interstitialDone = InterstitialDone;
            _lastShowTime = Clock.Time;
            Show();
            return;
        }

        InterstitialDone?.Invoke();
    }

    protected override void OnWake()
    {
        base.OnWake();
        closeButton.Clicked += Close;
    }

    private void Close()
    {
        Hide();
        var done = _interstitialDone;
        _interstitialDone = null;
        done?.Invoke();
    }
}
