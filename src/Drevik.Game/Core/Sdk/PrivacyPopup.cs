/*
 * Binds one switch to Tessaline.AnalyticsEnabled and keeps no copy of the setting: a click flips
 * the stored value, and ShowSwitch then reads it back to choose the sprite. Opening reads it as
 * well, so a change made elsewhere is shown.
 */
namespace Drevik.Game.Core.Sdk;

/// <summary>Tells what the game records, and lets the player stop it.</summary>
public sealed class PrivacyPopup : UIScreen<PrivacyPopup.ScreenProperties>
{
    internal Button _analyticsSwitch = null!;
    internal Image _analyticsFace = null!;
    internal Sprite _on = null!, _off = null!;
    internal Button _closeButton = null!;

    protected override void OnCreated()
    {
        _analyticsSwitch.Clicked += () =>
        {
            Tessaline.AnalyticsEnabled = !Tessaline.AnalyticsEnabled;
            ShowSwitch();
        };
        _closeButton.Clicked += UI_Close;
    }

    protected override void OnOpening() => ShowSwitch();

    /// <summary>
    /// Both the properties and the callback in them may be null, and Guard then receives null.
    /// </summary>
    protected override void OnClosed() => EngineLog.Guard(Properties?.OnClosed, this);

    protected override void OnDestroyed()
    {
        _analyticsSwitch.ClearListeners();
        _closeButton.ClearListeners();
    }

    private void ShowSwitch() => _analyticsFace.Sprite = Tessaline.AnalyticsEnabled ? _on : _off;

    /// <param name="OnClosed">Runs once the popup is closed.</param>
    public sealed record ScreenProperties(Action? OnClosed) : IScreenProperties;
}
