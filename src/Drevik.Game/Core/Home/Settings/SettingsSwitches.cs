using Drevik.Game.Level.Terrain;

namespace Drevik.Game.Core.Home.Settings;

/// <summary>
/// What both settings screens show and do. The switches are kept only in <see cref="SoundSettings"/>, which the sound and
/// the haptics read, so a change takes effect at once, from either screen.
/// </summary>
public sealed class SettingsSwitches : Component
{
    internal Image musicIcon = null!, soundIcon = null!, vibrateIcon = null!;
    internal Sprite musicOnSprite = null!, musicOffSprite = null!, soundOnSprite = null!, soundOffSprite = null!;
    internal Sprite vibrateOnSprite = null!, vibrateOffSprite = null!;

    /// <summary>Shown only where privacy consent applies.</summary>
    internal SceneObject gdprButton = null!;

    /// <summary>Shown only to testers: it leads to overrides of level, upgrades and army.</summary>
    internal SceneObject adminButton = null!;

    internal Label versionLabel = null!;

    private bool _soundOn, _musicOn, _vibrateOn;

    /// <summary>Whether finger digging was on when the settings were shown; null while they are hidden.</summary>
    private bool? clipperBefore;

    /// <summary>Testers, and builds made for them, may open the admin view.</summary>
    public static bool AdminAllowed => AdminSettingsView.IsAllowed;

    public bool soundOn
    {
        get => _soundOn;
        set => _soundOn = Store(value, on => SoundSettings.soundOn = on, soundIcon, soundOnSprite, soundOffSprite);
    }

    public bool musicOn
    {
        get => _musicOn;
        set => _musicOn = Store(value, on => SoundSettings.musicOn = on, musicIcon, musicOnSprite, musicOffSprite);
    }

    public bool vibrateOn
    {
        get => _vibrateOn;
        set => _vibrateOn = Store(value, on => SoundSettings.vibrateOn = on, vibrateIcon, vibrateOnSprite, vibrateOffSprite);
    }

    /// <summary>Reads the stored switches and writes them back, so an absent or odd value is stored as what it reads as.</summary>
    public void Load()
    {
        soundOn = SoundSettings.soundOn;
        musicOn = SoundSettings.musicOn;
        vibrateOn = SoundSettings.vibrateOn;
        versionLabel.Text = AppInfo.Version;
        adminButton.SetActive(AdminAllowed);
    }

    public void SoundButtonTapped() => soundOn = !soundOn;

    public void MusicButtonTapped()
    {
        musicOn = !musicOn;
        if (musicOn)
            SoundManager.Instance.PlayMenuMusic();
        else
            SoundManager.Instance.StopMusic();
    }

    /// <summary>Switching on buzzes once, as a sample.</summary>
    public void VibrateButtonTapped()
    {
        vibrateOn = !vibrateOn;
        if (vibrateOn)
            HapticManager.instance.OrNull()?.Vibrate(HapticPreset.Success);
    }

    public void GDPRButtonTapped() => Tessaline.ShowGDPRSettings();

    public void AdminButtonTapped()
    {
        if (AdminAllowed)
            AdminSettingsView.view.Show();
    }

    /// <summary>Writes a switch, saves at once and shows it.</summary>
    private static bool Store(bool on, Action<bool> write, Image icon, Sprite onSprite, Sprite offSprite)
    {
        write(on);
        Preferences.Flush();
        icon.Sprite = on ? onSprite : offSprite;
        return on;
    }

    /// <summary>
    /// Digging rests while the settings show. A second showing before the hiding keeps the first state, so that the
    /// hiding gives digging back.
    /// </summary>
    public void PauseDigging()
    {
        clipperBefore ??= RuntimeCircleClipper.instance.OrNull()?.Enabled ?? false;
        RuntimeCircleClipper.SetEnabled(false);
    }

    public void RestoreDigging()
    {
        if (clipperBefore is not { } before)
            return;

        clipperBefore = null;
        RuntimeCircleClipper.SetEnabled(before);
    }

    /// <summary>Hides the privacy button until the service says that consent applies.</summary>
    public void RefreshPrivacy()
    {
        gdprButton.SetActive(false);
        Tessaline.RequestGdprApplicability(applies => gdprButton.SetActive(applies));
    }
}
