/*
 * Builds the settings twice from one set of controls, Parts: as a popup for the new flow and as a
 * view inside the game scene for the original. Each method makes its own Parts, lays out its
 * lines, then hands the same controls to the screen or view and to a SettingsSwitches component.
 * The popup only stores its buttons in the screen's fields, while the legacy view has its clicks
 * wired here.
 */
using Drevik.Game.Core.Home.Settings;

namespace Drevik.Content.Home;

/// <summary>The settings: three switches, privacy, the version, and for testers the admin view.</summary>
internal static class SettingsScreens
{
    public static SceneObject Zun()
    {
        // Made before the popup, whose content is drawn from it and whose fields are filled from
        // it afterwards.
        var parts = new Parts("");
        var popup = Kit.Popup<SettingsScreenZun>("settings-title", _ => [parts.Close, .. parts.Lines]);
        var screen = popup.Get<SettingsScreenZun>();
        (screen.backButton, screen.soundButton, screen.musicButton, screen.hapticButton) = (parts.Close, parts.Sound, parts.Music, parts.Haptic);
        (screen.privacyButton, screen.adminButton) = (parts.Privacy, parts.Admin);
        screen.switches = popup.Add(parts.Switches());
        return popup;
    }

    /// <summary>The legacy view of the original flow, which lives in the game scene and shows its container.</summary>
    public static SceneObject Legacy()
    {
        var parts = new Parts("legacy-");
        // A dimmed backdrop that is also a button. It is listed before the panel so that the panel
        // lies over it.
        var beside = Kit.Dim().Add<Button>();
        var container = Kit.Layer(
            "Settings",
            beside.Object,
            Kit.Panel([Kit.Header(Kit.Title("settings-title")), parts.Close, .. parts.Lines]).At(Alignment.Center));

        // The view is not in any screen layer, so it brings its own canvas, with a high order to
        // stay above others.
        var root = SceneObject.Ui("SettingsView").With(new UiCanvas { SortingOrder = 20_000 }, container);
        // The view and the switches sit on the root and not in the container, so hiding the
        // container does not turn them off.
        var view = root.Add(new SettingsView { container = container, switches = root.Add(parts.Switches()) });
        parts.Sound.OnClick(view.SoundButtonTapped);
        parts.Music.OnClick(view.MusicButtonTapped);
        parts.Haptic.OnClick(view.VibrateButtonTapped);
        parts.Privacy.OnClick(view.GDPRButtonTapped);
        parts.Admin.OnClick(view.AdminButtonTapped);
        parts.Close.OnClick(view.Hide);
        // A tap outside the panel closes the view, just as the close button does.
        beside.Clicked += view.Hide;
        return root;
    }

    /// <summary>The controls of either settings screen. The legacy ones are named apart, as both may be on screen.</summary>
    private sealed class Parts(string prefix)
    {
        /// <summary>
        /// The prefix changes only the control's name, giving "sound" or "legacy-sound"; the
        /// captions in Lines use the same keys for both.
        /// </summary>
        public KitButton Sound { get; } = Kit.Toggle(prefix + "sound");

        public KitButton Music { get; } = Kit.Toggle(prefix + "music");

        public KitButton Haptic { get; } = Kit.Toggle(prefix + "vibration");

        public KitButton Privacy { get; } = Kit.Button("settings-privacy", Tone.Neutral).Wide(504f);

        public KitButton Admin { get; } = Kit.Button("settings-admin", Tone.Danger).Wide(504f);

        public KitButton Close { get; } = Kit.CloseButton();

        public Label Version { get; } = Kit.Note(size: 34f);

        /// <summary>
        /// Each read builds new rows around the same controls, so read it once for each Parts.
        /// </summary>
        public IEnumerable<Entity> Lines =>
        [
            Line(Icons.Sound, "settings-sound", Sound),
            Line(Icons.Music, "settings-music", Music),
            Line(Icons.Vibration, "settings-vibration", Haptic),
            Kit.Space(12f),
            Privacy,
            Admin,
            Version,
        ];

        /// <summary>
        /// The class name is needed: inside Parts, plain Switches would find only this method
        /// without parameters.
        /// </summary>
        public SettingsSwitches Switches() => SettingsScreens.Switches(Sound, Music, Haptic, Privacy.Object, Admin.Object, Version);
    }

    /// <summary>
    /// The toggles pass their faces, whose sprites are swapped between on and off, but privacy and
    /// admin pass whole objects, so that they can be shown or hidden.
    /// </summary>
    private static SettingsSwitches Switches(
        KitButton sound, KitButton music, KitButton haptic, SceneObject privacy, SceneObject admin, Label version) => new()
        {
            soundIcon = sound.Face,
            musicIcon = music.Face,
            vibrateIcon = haptic.Face,
            soundOnSprite = Surfaces.Switch(true),
            soundOffSprite = Surfaces.Switch(false),
            musicOnSprite = Surfaces.Switch(true),
            musicOffSprite = Surfaces.Switch(false),
            vibrateOnSprite = Surfaces.Switch(true),
            vibrateOffSprite = Surfaces.Switch(false),
            gdprButton = privacy,
            adminButton = admin,
            versionLabel = version,
        };

    /// <summary>
    /// The heading takes up the spare width, which pushes the toggle to the right edge.
    /// </summary>
    private static SceneObject Line(Sprite icon, string key, KitButton toggle) =>
        Kit.Row(Kit.Icon(icon), Kit.Heading(key).Aligned(Alignment.Left).FillsWidth(), toggle).FillsWidth();
}
