using Drevik.Game.Level.Themes;

namespace Drevik.Game.Debug.Admin;

/// <summary>
/// The testers' overrides of level, units, theme and camera. Gameplay reads them in every build; only testers see the view.
/// </summary>
[RunOrder(-200)]
public sealed partial class AdminSettingsView : ViewScript
{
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

    /// <summary>Shown under the finger while the finger override is on; the touch managers take it as their marker.</summary>
    public RectTransform? fingerMarker;

    /// <summary>The last boss and power chosen.</summary>
    public ThemeType bossType;

    public PowerType powerType;

    [Inject] private readonly UIFrame _frame = null!;

    public static AdminSettingsView view { get; private set; } = null!;

    /// <summary>Testers only: a debug build, tester access, or a build made for recording creatives.</summary>
    public static bool IsAllowed => Runtime.Host.IsDebugBuild || AccessProcess.HasAccess() || QxGameGlobals.creativesManagerOn;

    private IEnumerable<AdminButtonScript> Buttons =>
    [
        levelButton, attackButton, defenseButton, addedGuysButton, guySizeButton, badGuySizeButton, guyArmyButton, badGuyArmyButton,
        themeButton, bossButton, guyColorButton, badGuyColorButton, grassTopColorButton, grassEdgeColorButton, bushColorButton,
        floorColorButton, backGroundColorButton, wallColorButton, cameraAngleButton, UIButton, fingerButton, qualityButton,
        fpsButton, selfPlayingButton, powerButton,
    ];

    public override void Show()
    {
        if (!active)
            _frame.OrNull()?.RequestUIInteractionBlock();
        base.Show();
        UpdateButtons();
    }

    /// <summary>The screens beneath take taps and the back key again.</summary>
    public override void Hide()
    {
        if (active)
            _frame.OrNull()?.RequestUIInteractionUnblock();
        base.Hide();
    }

    public void InitButtons()
    {
        foreach (var button in Buttons)
            button.Init();
    }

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

    /// <summary>A typed colour that differs from the button's turns its override on.</summary>
    public void InputFieldChanged(TextInput field)
    {
        if (field.Object.Parent?.Find<AdminButtonScript>() is not { } button)
            return;

        var before = button.color;
        button.SetColor(field.Text);
        var difference = button.color.ToVector() - before.ToVector();
        if (!button.changed && difference.LengthSquared() >= 1e-10f)
            button.changed = true;
        UpdateButtons();
    }

    public void ShowCohortButtonTapped() => Tessaline.ShowCohortDebugMenu();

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

    protected override void OnFirstFrame()
    {
        foreach (var touches in SceneLoader.FindAll<TouchManager>(includeInactive: true))
            touches.finger ??= fingerMarker;
        fingerMarker?.Object.SetActive(false);
        UpdateButtons();
    }

    // After the screens' own updates, so that the back key closes this view and not the screen beneath it as well.
    protected override void OnLateFrame()
    {
        if (active && !Keyboard.IsTyping && Keyboard.WasPressed(Key.Escape))
            Hide();
    }

    private void ClearOverrides()
    {
        foreach (var button in Buttons)
            button.changed = false;
    }
}
