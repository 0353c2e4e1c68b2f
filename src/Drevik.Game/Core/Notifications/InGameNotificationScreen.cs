namespace Drevik.Game.Core.Notifications;

/// <summary>A toast: a line of text that stays for a moment of real time, then closes itself.</summary>
public sealed class InGameNotificationScreen : UIScreen<InGameNotificationScreen.ScreenProperties>
{
    internal Label _infoLabel = null!;
    internal float _hideDelay = 2.5f;

    private Routine? _countdown;

    protected override void OnOpening() => _infoLabel.Text = Properties.Text;

    protected override void OnOpened()
    {
        StopRoutine(_countdown);
        _countdown = StartRoutine(CloseLater());
    }

    protected override void OnClosed()
    {
        StopRoutine(_countdown);
        _countdown = null;
        Properties.OnClosed?.Invoke();
    }

    // Real time: a toast that is showing still goes while the game stands still for an advertisement.
    private IEnumerator CloseLater()
    {
        var shownAt = Clock.UnscaledTime;
        while (Clock.UnscaledTime - shownAt < _hideDelay)
            yield return null;

        UI_Close();
    }

    public sealed class ScreenProperties : IScreenProperties
    {
        public required string Text { get; init; }

        /// <summary>Called once the toast has closed.</summary>
        public Action? OnClosed { get; init; }
    }
}
