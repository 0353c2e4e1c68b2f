namespace Drevik.Game.Debug.Admin;

/// <summary>The testers' overrides of level, units, theme and camera. Gameplay reads them in every build.</summary>
[RunOrder(-200)]
public sealed partial class AdminSettingsView : ViewScript
{
    private const int DefaultSizeIndex = 2, DefaultArmyIndex = 4;

    public AdminButtonScript levelButton = null!, attackButton = null!, defenseButton = null!, addedGuysButton = null!;
    public AdminButtonScript guySizeButton = null!, badGuySizeButton = null!, guyArmyButton = null!, badGuyArmyButton = null!;
    public AdminButtonScript themeButton = null!, bossButton = null!, powerButton = null!, qualityButton = null!;
    public AdminButtonScript guyColorButton = null!, badGuyColorButton = null!;
    public AdminButtonScript grassTopColorButton = null!, grassEdgeColorButton = null!, bushColorButton = null!;
    public AdminButtonScript floorColorButton = null!, backGroundColorButton = null!, wallColorButton = null!;
    public AdminButtonScript cameraAngleButton = null!, UIButton = null!, fingerButton = null!;
    public AdminButtonScript fpsButton = null!, selfPlayingButton = null!;

    /// <summary>The units' own colours, and those of their splats.</summary>
    public Color guyColor, badGuyColor;

    /// <summary>The materials of the units' team colour, which the colour buttons tint.</summary>
    public Material guyMaterial = null!, badGuyMaterial = null!;

    private static readonly float[] guySizeList = [0.5f, 0.75f, 1f, 1.25f, 1.5f, 2f, 2.25f, 2.5f, 2.75f, 3f];
    private static readonly float[] armySizeList = [1, 3, 5, 10, 20, 40, 80, 100, 150, 200];

    public static AdminSettingsView view { get; private set; } = null!;

    private List<AdminButtonScript> Buttons => Object.FindAllInChildren<AdminButtonScript>(includeInactive: true);

    public override void Show()
    {
        base.Show();
        UpdateButtons();
    }

    public void InitButtons() => Buttons.ForEach(button => button.Init());

    public void ResetAllButtonTapped()
    {
        ClearOverrides();
        UpdateButtons();
    }

    public void ButtonTapped(AdminButtonScript button)
    {
        button.changed = !button.changed;
        UpdateButtons();
    }

    public void ResetButtonTapped(AdminButtonScript button)
    {
        button.changed = false;
        UpdateButtons();
    }

    public void ShowCohortButtonTapped() => Tessaline.ShowCohortDebugMenu();

    /// <summary>Makes every button whose override is off hold the game's own value.</summary>
    public void UpdateButtons()
    {
        Settle(levelButton, QxPlayerData.levelIndex);
        Settle(attackButton, QxPlayerData.attack);
        Settle(defenseButton, QxPlayerData.defense);
        Settle(addedGuysButton, QxPlayerData.addedGuys);
        Settle(guySizeButton, DefaultSizeIndex, guySizeList);
        Settle(badGuySizeButton, DefaultSizeIndex, guySizeList);
        Settle(guyArmyButton, DefaultArmyIndex, armySizeList);
        Settle(badGuyArmyButton, DefaultArmyIndex, armySizeList);
        Settle(qualityButton, (int)OptimizeFPS.instance.quality);
        Settle(powerButton, (int)PowerType.none);

        guyColorButton.SetColor(guyColorButton.ColorOr(guyColor));
        badGuyColorButton.SetColor(badGuyColorButton.ColorOr(badGuyColor));
        (guyMaterial.Color, badGuyMaterial.Color) = (guyColorButton.color, badGuyColorButton.color);
    }

    // The overrides are settled before anything else wakes: a stale level override would rewrite the player's progress.
    protected override void OnWake()
    {
        view = this;
        base.OnWake();
        TouchManager.ShowsFinger = () => fingerButton.changed;
        QxGameGlobals.creativesManagerOn |= AccessProcess.HasAccess();
        InitButtons();
        if (!QxGameGlobals.creativesManagerOn)
            ClearOverrides();
    }

    protected override void OnFirstFrame() => UpdateButtons();

    private static void Settle(AdminButtonScript button, int own) => button.index = button.IndexOr(own);

    private static void Settle(AdminButtonScript button, int own, float[] values)
    {
        button.index = button.IndexOr(own) % values.Length;
        button.value = values[button.index];
    }

    private void ClearOverrides() => Buttons.ForEach(button => button.changed = false);
}
