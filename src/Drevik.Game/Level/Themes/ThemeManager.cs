namespace Drevik.Game.Level.Themes;

/// <summary>Chooses the level's look and paints it onto the materials that every section shares.</summary>
public sealed class ThemeManager : Component
{
    /// <summary>In theme-index order.</summary>
    internal List<Theme> _themes = [];

    internal Material _grass = null!, _bush = null!, _backgroundFloor = null!, _floor = null!, _wall = null!;

    public static ThemeManager instance { get; private set; } = null!;

    /// <summary>The current theme index, wrapped onto the kinds of theme.</summary>
    public static ThemeType theme { get; private set; }

    public Theme themeData { get; private set; } = null!;

    /// <summary>The current theme index before it is wrapped.</summary>
    public int themeID { get; private set; }

    /// <summary>Picks the theme of a 0-based level, a new one every ten levels, and applies it.</summary>
    public void SetTheme(int playerLevel)
    {
        var button = AdminSettingsView.view.themeButton;
        int index = button.changed ? button.index : IndexFor(playerLevel);
        if (QxGameManager.isSurvival && Survival.SurvivalScreen.view.OrNull() is { } run)
            index = RunTheme(run, playerLevel);
        ApplyTheme(index);
    }

    /// <summary>
    /// A survival run keeps its own theme: the meadow on its first level, and another, drawn at random, every fifth level.
    /// </summary>
    private static int RunTheme(Survival.SurvivalScreen run, int playerLevel)
    {
        if (playerLevel <= 0)
        {
            run.themeID = 0;
        }
        else if (playerLevel % 5 == 0)
        {
            int kinds = Enum.GetValues<ThemeType>().Length, drawn;
            do
                drawn = Dice.Range(0, kinds);
            while (drawn == run.themeID);
            run.themeID = drawn;
        }

        return run.themeID;
    }

    /// <summary>The theme index of a 0-based level, as the tuning has it.</summary>
    public static int IndexFor(int playerLevel) => Math.Max(playerLevel, 0) / QxGameGlobals.themeLevels;

    /// <summary>The kind of theme of an index, which wraps round.</summary>
    public static ThemeType TypeOf(int index) => (ThemeType)(index % Enum.GetValues<ThemeType>().Length);

    /// <summary>The number of themes; an index beyond it wraps round.</summary>
    public int ThemeCount => _themes.Count;

    public Theme ThemeAt(int index) => _themes[index % _themes.Count];

    /// <summary>Paints the theme of an index, with the admin view's colours where those are overridden.</summary>
    public void ApplyTheme(int index)
    {
        var admin = AdminSettingsView.view;
        var left = themeData;
        themeID = index;
        theme = TypeOf(index);
        themeData = ThemeAt(index);
        if (left is not null && left != themeData)
            left.ReleaseRaidZones();

        _grass.SetColor(Material.ColorName, Pick(admin.grassTopColorButton, themeData.GrassTop));
        _grass.SetColor(Material.EdgeColorName, Pick(admin.grassEdgeColorButton, themeData.GrassEdge));
        _bush.SetColor(Material.ColorName, Pick(admin.bushColorButton, themeData.Bush));
        _floor.SetColor(Material.ColorName, Pick(admin.floorColorButton, themeData.Floor));
        _wall.SetColor(Material.ColorName, Pick(admin.wallColorButton, themeData.Wall));
        _backgroundFloor.SetColor(Material.ColorName, Pick(admin.backGroundColorButton, themeData.FloorBackground));

        _grass.SetTexture(Material.TextureName, themeData.GrassTexture);
        _bush.SetTexture(Material.TextureName, themeData.BushTexture);
        _backgroundFloor.SetTexture(Material.TextureName, themeData.BGTexture);
        EngineLog.Info($"---- Set Theme:{themeData.Name} ----");
    }

    protected override void OnWake() => instance = this;

    private static Color Pick(AdminButtonScript button, Color own) => button.changed ? button.color : own;
}
