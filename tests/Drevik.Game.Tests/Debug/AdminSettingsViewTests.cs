/*
 * Checks AdminSettingsView, whose buttons each hold an override: an index or colour, a changed
 * flag, a label and a stored preference. Tests call the view's handlers directly, then compare the
 * button, Preferences and the part of the game that follows it, such as ThemeManager, GameScreen
 * or the unit material. Build sets up a level again where an override must survive or take effect,
 * and Type feeds text to a colour field. The view is shared through AdminSettingsView.view, so
 * each test boots first.
 */
using Drevik.Content.Admin;
using Drevik.Game.Core.Home.Settings;
using Drevik.Game.Level;
using Drevik.Game.Level.Screens;
using Drevik.Game.Level.Themes;

namespace Drevik.Game.Tests.Debug;

/// <summary>The admin view stores, shows and steps its overrides, and the level in play follows them.</summary>
public sealed class AdminSettingsViewTests : BootedGameTest
{
    private const string Tester = """{ "SdkSettings": { "TesterAccess": true } }""";

    private static AdminSettingsView View => AdminSettingsView.view;

    [Fact]
    public void A_fresh_view_stores_the_games_own_values_and_says_every_override_is_off()
    {
        // The level is stored counting from zero, so a saved 6 is shown as "LEVEL: 7".
        Boot(prepare: () => Preferences.SetInt("level", 6));
        View.Show();

        Assert.Equal((6, 2, 4), (Preferences.GetInt("adminLevelIndex"), Preferences.GetInt("adminGuySizeIndex"), Preferences.GetInt("adminGuyArmyIndex")));
        Assert.All(View.Object.FindAllInChildren<AdminButtonScript>(includeInactive: true), button => Assert.False(button.changed));
        Assert.Equal(
            ["LEVEL: 7", "GUY SCALE: 1.00", "DEFAULT GUY ARMY", "DEFAULT BATTLE", "No Power", "UI VISIBLE", "Selfplaying OFF"],
            Labels(View.levelButton, View.guySizeButton, View.guyArmyButton, View.bossButton, View.powerButton, View.UIButton, View.selfPlayingButton));
        Assert.False(View.guyArmyButton.overrideIcon!.ActiveSelf);
        // Names are made distinct because each is also the key of a stored preference; two buttons
        // sharing a name would overwrite each other and lower this count.
        Assert.Equal(25, View.Object.FindAllInChildren<AdminButtonScript>(includeInactive: true).Select(button => button.settingName).Distinct().Count());
    }

    [Theory]
    [InlineData("FR", "NIVEAU : 7", "BATAILLE PAR DÉFAUT", "INTERFACE VISIBLE", "Jeu auto désactivé", "THÈME : Prairie")]
    [InlineData("DE", "LEVEL: 7", "STANDARD-SCHLACHT", "OBERFLÄCHE AN", "Selbstspiel aus", "THEMA: Wiese")]
    [InlineData("ES", "NIVEL: 7", "BATALLA BASE", "INTERFAZ VISIBLE", "Autojuego desactivado", "TEMA: Pradera")]
    public void The_view_speaks_the_players_language(string language, params string[] labels)
    {
        Boot(prepare: () => Preferences.SetInt("level", 6));
        try
        {
            Localization.SetLanguage(language);
            View.Show();
            // The expected labels must stand in the same order as the buttons listed here.
            Assert.Equal(labels, Labels(View.levelButton, View.bossButton, View.UIButton, View.selfPlayingButton, View.themeButton));
        }
        finally
        {
            // The language is shared, so it is set back even when an assertion fails; later tests
            // expect English labels.
            Localization.SetLanguage("EN");
        }
    }

    /// <summary>
    /// The cases pin down both ends of the ranges. Quality, level and attack stop, as quality stays
    /// at 2 on Next and at 0 on Previous. Guy size, bad guy army, boss and power wrap round, as guy
    /// size goes from 0 to 9 and boss from 7 to 0.
    /// </summary>
    [Theory]
    [InlineData("qualityButton", "NextQualityButtonTapped", 2, 2, "QUALITY: Low")]
    [InlineData("qualityButton", "PreviousQualityButtonTapped", 0, 0, "QUALITY: High")]
    [InlineData("guySizeButton", "PreviousGuySizeButtonTapped", 0, 9, "GUY SCALE: 3.00")]
    [InlineData("badGuyArmyButton", "NextBadGuyArmyButtonTapped", 9, 0, "Bad Guy Army: 1")]
    [InlineData("guyArmyButton", "NextGuyArmyButtonTapped", 4, 5, "GUY ARMY: 40")]
    [InlineData("bossButton", "NextBossButtonTapped", 7, 0, "BOSS: Basic")]
    [InlineData("powerButton", "PreviousPowerButtonTapped", 0, 7, "Power: magnet")]
    [InlineData("levelButton", "PreviousLevelButtonTapped", 0, 0, "LEVEL: 1")]
    [InlineData("attackButton", "PreviousAttackButtonTapped", 0, 0, "ATTACK: 0")]
    public void An_arrow_turns_its_override_on_and_steps_within_its_range(string name, string handler, int from, int to, string label)
    {
        Boot();
        // Field and handler are looked up by name, so renaming either in the view breaks these
        // cases only when they run, not when they compile.
        var button = (AdminButtonScript)typeof(AdminSettingsView).GetField(name)!.GetValue(View)!;
        // Only the starting index is set here, so the changed flag checked below has to come from
        // the handler.
        button.index = from;

        typeof(AdminSettingsView).GetMethod(handler)!.Invoke(View, null);

        Assert.Equal((true, to, label), (button.changed, button.index, button.label!.Text));
        Assert.Equal(to, Preferences.GetInt($"{button.settingName}Index"));
        Assert.True(button.overrideIcon!.ActiveSelf);
        // Exactly one button may be changed, which shows that a step does not turn on its
        // neighbours.
        Assert.Single(View.Object.FindAllInChildren<AdminButtonScript>(includeInactive: true), other => other.changed);
    }

    [Fact]
    public void Attack_stops_at_the_games_maximum()
    {
        Boot();
        View.attackButton.index = QxGameGlobals.upgradeMaxAttack;
        View.NextAttackButtonTapped();
        Assert.Equal(QxGameGlobals.upgradeMaxAttack, View.attackIndex);
    }

    [Fact]
    public void Typing_another_colour_turns_the_override_on_and_tints_the_units_and_their_splats()
    {
        Boot();
        View.Show();
        var button = View.guyColorButton;
        // Typing the colour already in use is no override, so the button stays unchanged.
        Type(button, AdminOverrides.FriendColor.ToHex());
        Assert.False(button.changed);

        // Lower case is accepted, and the stored string is expected in upper case.
        Type(button, "ffb21f");
        Assert.True(button.changed);
        Assert.Equal("FFB21F", button.colorString);
        Assert.Equal(Color.Hex(0xffb21f), AdminOverrides.FriendMaterial.Color);
        Assert.Equal(Color.Hex(0xffb21f), button.fieldImage!.Color);

        Type(button, "nonsense");
        // After text that is no colour, a reset must still bring back the game's own friend colour
        // and clear the flag.
        View.ResetButtonTapped(button);
        Assert.Equal((false, AdminOverrides.FriendColor), (button.changed, AdminOverrides.FriendMaterial.Color));
    }

    [Theory]
    [InlineData(25, 2)]
    [InlineData(95, 9)]
    public void Showing_the_view_keeps_the_theme_in_play_and_paints_the_colour_overrides(int level, int themeId)
    {
        Boot();
        Build(level);
        // The colour is typed before the view is shown, so Show has to paint this override while
        // leaving the level's theme alone.
        Type(View.bushColorButton, "7a2e5c");

        View.Show();

        var themes = ThemeManager.instance;
        Assert.Equal(themeId, themes.themeID);
        Assert.Equal(themes.ThemeAt(themeId).Name, themes.themeData.Name);
        Assert.Equal($"THEME: {themes.ThemeAt(themeId).Name}", View.themeButton.label!.Text);
        Assert.Equal(Color.Hex(0x7a2e5c), themes._bush.GetColor(Material.ColorName));
        // Showing the theme's name must not count as choosing it; otherwise the next level would
        // be held to this theme.
        Assert.False(View.themeButton.changed);
    }

    [Fact]
    public void Stepping_the_theme_applies_it_at_once_and_the_next_level_keeps_it()
    {
        Boot();
        Build(3);
        View.NextThemeButtonTapped();
        View.NextThemeButtonTapped();
        Assert.Equal((2, "THEME: " + ThemeManager.instance.ThemeAt(2).Name), (ThemeManager.instance.themeID, View.themeButton.label!.Text));

        // A newly built level would normally choose its own theme, so this shows that the override
        // holds beyond the level where it was made.
        Build(4);
        Assert.Equal(ThemeType.Viking, ThemeManager.theme);
    }

    [Fact]
    public void Hidden_UI_clears_the_level_screen_whenever_a_level_is_set_up()
    {
        Boot();
        // The interface is hidden before the level is built and its screen shown, so the setting
        // has to be applied again during setup.
        View.ButtonTapped(View.UIButton);
        Build(1);
        GameScreen.view.Show();
        var hud = GameScreen.view.Object.Get<CanvasGroup>();
        Assert.Equal((0f, "UI HIDDEN"), (hud.Alpha, View.UIButton.label!.Text));

        // The second tap turns the setting back, and the screen must reappear without another
        // level being built.
        View.ButtonTapped(View.UIButton);
        Assert.Equal(1f, hud.Alpha);
    }

    [Theory]
    [InlineData("{}", false)]
    [InlineData(Tester, true)]
    public void Only_testers_see_the_admin_button_and_open_the_view_with_it(string overlay, bool tester)
    {
        Boot(overlay);
        // The handler is called directly, so a player who is no tester must be turned away by the
        // code behind the button and not merely by its being hidden.
        new SettingsSwitches().AdminButtonTapped();

        Assert.Equal(tester, AdminSettingsView.IsAllowed);
        Assert.Equal(tester, View.active);
    }

    [Fact]
    public void The_finger_override_marks_where_the_finger_is_held()
    {
        Boot();
        var marker = View.fingerMarker!;
        // The first round runs with the override off and expects no marker; the second turns it on
        // and repeats the same gesture.
        foreach (bool on in (bool[])[false, true])
        {
            if (on)
                View.ButtonTapped(View.fingerButton);
            Pointer.Move(new Vector2(300f, 500f));
            Pointer.Press();
            RunFrames();
            Pointer.Move(new Vector2(320f, 560f));
            RunFrames();
            Assert.Equal(on, marker.Object.ActiveSelf);

            Pointer.Release();
            RunFrames(2);
            Assert.False(marker.Object.ActiveSelf);
        }

        // Hiding the marker does not move it, so it still holds the last point of the finger.
        Assert.Equal(new Vector2(320f, 560f), marker.Position.XY);
    }

    [Fact]
    public void The_back_key_closes_the_view_and_leaves_the_settings_beneath_it_open()
    {
        Boot(Tester);
        var frame = Get<UIFrame>();
        frame.Open<SettingsScreenZun>();
        RunSeconds(0.5f);
        View.Show();

        // One press may close only the view on top; the settings screen below must not react to
        // the same key.
        Keyboard.Press(Key.Escape);
        RunFrames(2);

        Assert.False(View.active);
        Assert.True(frame.IsOpen<SettingsScreenZun>());
    }

    /// <summary>Builds a level as the level loop does.</summary>
    private static void Build(int level)
    {
        // The old level is cleared first, and the index is set before SetupLevel, which builds the
        // level for the index it finds.
        LevelManager.instance!.ClearLevel();
        QxPlayerData.levelIndex = level;
        QxGameManager.instance.SetupLevel();
    }

    private static void Type(AdminButtonScript button, string text)
    {
        // The text goes in first and the handler is then called by hand, since it reads the field
        // it is given.
        button.field!.Text = text;
        View.InputFieldChanged(button.field);
    }

    private static string[] Labels(params AdminButtonScript[] buttons) => [.. buttons.Select(button => button.label!.Text)];
}
