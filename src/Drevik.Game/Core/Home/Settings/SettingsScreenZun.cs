/*
 * Connects a screen's buttons to a shared SettingsSwitches, which holds the values, icons and
 * digging state; the members here only forward to it. Enabling loads the stored switches and then
 * attaches the handlers, and disabling detaches them. Opening pauses digging and closing restores
 * it, so the two must stay paired.
 */
namespace Drevik.Game.Core.Home.Settings;

/// <summary>The new flow's settings: sound, music, vibration, privacy and the version.</summary>
public sealed class SettingsScreenZun : UIScreen
{
    internal SettingsSwitches switches = null!;
    internal Button backButton = null!, soundButton = null!, musicButton = null!, hapticButton = null!, privacyButton = null!;
    internal Button adminButton = null!;

    /// <summary>
    /// Setting this also saves the preference at once and swaps the icon.
    /// </summary>
    public bool soundOn { get => switches.soundOn; set => switches.soundOn = value; }

    public bool musicOn { get => switches.musicOn; set => switches.musicOn = value; }

    public bool vibrateOn { get => switches.vibrateOn; set => switches.vibrateOn = value; }

    public void SoundButtonTapped() => switches.SoundButtonTapped();

    public void MusicButtonTapped() => switches.MusicButtonTapped();

    public void VibrateButtonTapped() => switches.VibrateButtonTapped();

    public void GDPRButtonTapped() => switches.GDPRButtonTapped();

    public void AdminButtonTapped() => switches.AdminButtonTapped();

    protected override void OnEnable()
    {
        switches.Load();
        backButton.Clicked += UI_Close;
        musicButton.Clicked += MusicButtonTapped;
        soundButton.Clicked += SoundButtonTapped;
        hapticButton.Clicked += VibrateButtonTapped;
        privacyButton.Clicked += GDPRButtonTapped;
        adminButton.Clicked += AdminButtonTapped;
    }

    protected override void OnDisable()
    {
        // Without this, enabling again would add second handlers, and one tap would toggle sound
        // from on to off and back to on.
        foreach (var button in (Button[])[backButton, musicButton, soundButton, hapticButton, privacyButton, adminButton])
            button.ClearListeners();
    }

    protected override void OnOpening()
    {
        // Hides the privacy button until the service answers that consent applies.
        switches.RefreshPrivacy();
        switches.PauseDigging();
    }

    protected override void OnClosing() => switches.RestoreDigging();
}
