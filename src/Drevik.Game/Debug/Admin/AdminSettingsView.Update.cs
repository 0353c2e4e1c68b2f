using System.Globalization;
using Drevik.Game.Level.Themes;

namespace Drevik.Game.Debug.Admin;

// Bringing every button to its value: its own while overridden, the game's otherwise.
public sealed partial class AdminSettingsView
{
    private const int DefaultSizeIndex = 2, DefaultArmyIndex = 4;

    private static readonly float[] guySizeList = [0.5f, 0.75f, 1f, 1.25f, 1.5f, 2f, 2.25f, 2.5f, 2.75f, 3f];
    private static readonly float[] armySizeList = [1, 3, 5, 10, 20, 40, 80, 100, 150, 200];

    private static ThemeManager? Themes => ThemeManager.instance.OrNull();

    /// <summary>Makes every button whose override is off hold the game's own value, and shows them all.</summary>
    public void UpdateButtons()
    {
        levelIndex = levelButton.IndexOr(QxPlayerData.levelIndex);
        attackIndex = attackButton.IndexOr(QxPlayerData.attack);
        defenseIndex = defenseButton.IndexOr(QxPlayerData.defense);
        addedGuysIndex = addedGuysButton.IndexOr(QxPlayerData.addedGuys);
        guySizeIndex = guySizeButton.IndexOr(DefaultSizeIndex);
        badGuySizeIndex = badGuySizeButton.IndexOr(DefaultSizeIndex);
        bossIndex = bossButton.IndexOr((int)ThemeManager.theme);
        guyArmyIndex = guyArmyButton.IndexOr(DefaultArmyIndex);
        badGuyArmyIndex = badGuyArmyButton.IndexOr(DefaultArmyIndex);
        qualityIndex = qualityButton.IndexOr((int)(OptimizeFPS.instance.OrNull()?.quality ?? OptimizeFPS.Quality.High));

        guyColorButton.SetColor(guyColorButton.ColorOr(guyColor));
        badGuyColorButton.SetColor(badGuyColorButton.ColorOr(badGuyColor));
        (guyMaterial.Color, badGuyMaterial.Color) = (guyColorButton.color, badGuyColorButton.color);

        themeIndex = themeButton.IndexOr(Themes?.themeID ?? 0);
        powerIndex = powerButton.IndexOr((int)PowerType.none);
        if (Themes?.themeData is { } theme)
        {
            grassTopColorButton.SetColor(grassTopColorButton.ColorOr(theme.GrassTop));
            grassEdgeColorButton.SetColor(grassEdgeColorButton.ColorOr(theme.GrassEdge));
            bushColorButton.SetColor(bushColorButton.ColorOr(theme.Bush));
            floorColorButton.SetColor(floorColorButton.ColorOr(theme.Floor));
            backGroundColorButton.SetColor(backGroundColorButton.ColorOr(theme.FloorBackground));
            wallColorButton.SetColor(wallColorButton.ColorOr(theme.Wall));
        }

        Say(cameraAngleButton, "admin-low-camera", "admin-default-camera");
        Say(UIButton, "admin-ui-hidden", "admin-ui-visible");
        Say(fingerButton, "admin-finger-on", "admin-no-finger");
        Say(fpsButton, "admin-fps-on", "admin-fps-off");
        Say(selfPlayingButton, "admin-selfplaying-on", "admin-selfplaying-off");

        RepaintTheme();
        HideUIScript.UpdateAll();
    }

    /// <summary>
    /// Paints the overridden theme, or the one in play again, so that the colour overrides show at once. The theme in play is
    /// not chosen anew: that is the level's to do.
    /// </summary>
    private void RepaintTheme()
    {
        if (Themes is not { } themes || themes.themeData is null && !themeButton.changed)
            return;

        themes.ApplyTheme(themeButton.changed ? themeButton.index : themes.themeID);
    }

    private static void Say(AdminButtonScript button, string onKey, string offKey) => button.label?.Text = Caption(button.changed ? onKey : offKey);

    /// <summary>A label in the player's language, with its value put in.</summary>
    private static string Caption(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation(key), values);

    /// <summary>A land's name in the player's language; a land the texts do not know keeps its own.</summary>
    private static string ThemeName(string name) => Localization.KeyExist("admin-theme-" + name) ? Caption("admin-theme-" + name) : name;

    private static string Number(float value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>The list entry at an index, which wraps onto the list.</summary>
    private static float Pick(AdminButtonScript button, int index, float[] list)
    {
        button.index = (index % list.Length + list.Length) % list.Length;
        button.value = list[button.index];
        return button.value;
    }
}
