namespace Drevik.Game.Core.Home.Settings;

/// <summary>The original flow's settings, shown by the level's settings button; its cross, the back key or a press beside them closes them.</summary>
public sealed class SettingsView : ViewScript
{
    /// <summary>A part of the application's name that marks builds made for the studio's own testers.</summary>
    public const string InHouseBuildMarker = ".inhouse";

    internal SettingsSwitches switches = null!;

    public static SettingsView view { get; private set; } = null!;

    public bool soundOn { get => switches.soundOn; set => switches.soundOn = value; }

    public bool musicOn { get => switches.musicOn; set => switches.musicOn = value; }

    public bool vibrateOn { get => switches.vibrateOn; set => switches.vibrateOn = value; }

    public void SoundButtonTapped() => switches.SoundButtonTapped();

    public void MusicButtonTapped() => switches.MusicButtonTapped();

    public void VibrateButtonTapped() => switches.VibrateButtonTapped();

    public void GDPRButtonTapped() => switches.GDPRButtonTapped();

    public void AdminButtonTapped() => switches.AdminButtonTapped();

    public override void Show()
    {
        QxGameGlobals.creativesManagerOn |= AccessProcess.HasAccess() || AppInfo.Id.Contains(InHouseBuildMarker, StringComparison.Ordinal);
        switches.RefreshPrivacy();
        base.Show();
        switches.Load();
        switches.PauseDigging();
    }

    public override void Hide()
    {
        switches.RestoreDigging();
        base.Hide();
    }

    protected override void OnWake()
    {
        view = this;
        base.OnWake();
    }

    protected override void OnFirstFrame()
    {
        switches.Load();
        QxGameGlobals.creativesManagerOn |= AccessProcess.HasAccess();
    }
}
