/*
 * Fills the admin view's list with headings and rows, and stores each row's script in the view's
 * fields. Each helper appends to the list as soon as it is called, so the order of calls in Fill
 * is the order of the rows. Stepper, Colour and Switch choose the controls and leave the rest to
 * Row, which builds the row, attaches its AdminButtonScript and wires the name and the reset. The
 * view must exist before Fill runs, because the arrows bind to its methods.
 */
namespace Drevik.Content.Admin;

/// <summary>The rows of the admin view, in the order a recording is set up: progress, the armies, the look, then the play.</summary>
internal static class AdminRows
{
    /// <summary>
    /// ArrowSize also sizes the colour swatch, and BadgeSize sets both the badge's offset and the
    /// room Row keeps for it beside the name, so a change to either moves those too.
    /// </summary>
    private const float ArrowSize = 96f, ResetSize = 84f, BadgeSize = 72f;

    public static void Fill(AdminSettingsView view, SceneObject list)
    {
        Group(list, "admin-group-progress");
        view.levelButton = Stepper(list, "Level", view.PreviousLevelButtonTapped, view.NextLevelButtonTapped);
        view.attackButton = Stepper(list, "Attack", view.PreviousAttackButtonTapped, view.NextAttackButtonTapped);
        view.defenseButton = Stepper(list, "Defense", view.PreviousDefenseButtonTapped, view.NextDefenseButtonTapped);
        view.addedGuysButton = Stepper(list, "AddedGuys", view.PreviousAddedGuysButtonTapped, view.NextAddedGuysButtonTapped);

        Group(list, "admin-group-armies");
        view.guySizeButton = Stepper(list, "GuySize", view.PreviousGuySizeButtonTapped, view.NextGuySizeButtonTapped);
        view.badGuySizeButton = Stepper(list, "BadGuySize", view.PreviousBadGuySizeButtonTapped, view.NextBadGuySizeButtonTapped);
        view.guyArmyButton = Stepper(list, "GuyArmy", view.PreviousGuyArmyButtonTapped, view.NextGuyArmyButtonTapped);
        view.badGuyArmyButton = Stepper(list, "BadGuyArmy", view.PreviousBadGuyArmyButtonTapped, view.NextBadGuyArmyButtonTapped);
        view.bossButton = Stepper(list, "Boss", view.PreviousBossButtonTapped, view.NextBossButtonTapped);
        view.powerButton = Stepper(list, "Power", view.PreviousPowerButtonTapped, view.NextPowerButtonTapped);
        // A colour row takes two names: "Guy" becomes the setting name adminGuy in Row, while the
        // label reads its text by the key admin-guy-color.
        view.guyColorButton = Colour(list, "Guy", "admin-guy-color");
        view.badGuyColorButton = Colour(list, "BadGuy", "admin-bad-guy-color");

        Group(list, "admin-group-theme");
        view.themeButton = Stepper(list, "Theme", view.PreviousThemeButtonTapped, view.NextThemeButtonTapped);
        view.grassTopColorButton = Colour(list, "GrassTop", "admin-grass-top-color");
        view.grassEdgeColorButton = Colour(list, "GrassEdge", "admin-grass-edge-color");
        view.bushColorButton = Colour(list, "Bush", "admin-bush-color");
        view.floorColorButton = Colour(list, "Floor", "admin-floor-color");
        view.backGroundColorButton = Colour(list, "BackGround", "admin-background-color");
        view.wallColorButton = Colour(list, "Wall", "admin-wall-color");

        Group(list, "admin-group-play");
        view.cameraAngleButton = Switch(list, "CameraAngle");
        view.UIButton = Switch(list, "UI");
        view.fingerButton = Switch(list, "Finger");
        view.fpsButton = Switch(list, "Fps");
        view.selfPlayingButton = Switch(list, "SelfPlaying");
        view.qualityButton = Stepper(list, "Quality", view.PreviousQualityButtonTapped, view.NextQualityButtonTapped);
        // A plain button added without Row, so it has no setting name, no override mark and no
        // reset.
        list.With(Kit.Button("admin-cohorts", Tone.Video).OnClick(view.ShowCohortButtonTapped).Wide(504f).Object);
    }

    /// <summary>
    /// The heading is only one more item in the list: rows belong to it by following it, not by
    /// being nested in it.
    /// </summary>
    private static void Group(SceneObject list, string key)
    {
        var heading = Kit.Text(key, 44f);
        heading.Color = UiColors.Gold;
        list.With(heading.Tall(72f).Object);
    }

    /// <summary>A value with arrows either side of nothing: the arrows step it and turn the override on.</summary>
    private static AdminButtonScript Stepper(SceneObject list, string name, Action previous, Action next) => Row(
        list,
        name,
        null,
        null,
        Kit.RoundButton("Previous", Icons.Minus, Tone.Neutral, ArrowSize).OnClick(previous).Object,
        Kit.RoundButton("Next", Icons.Plus, Tone.Neutral, ArrowSize).OnClick(next).Object);

    /// <summary>A colour as six hexadecimal digits beside a swatch of it; typing another turns the override on.</summary>
    private static AdminButtonScript Colour(SceneObject list, string name, string key)
    {
        var swatch = Kit.Picture("Swatch", Surfaces.Plate(Color.White, 24f)).Sized(ArrowSize);
        // Six characters hold RRGGBB and leave no room for a leading # or an alpha pair.
        var field = Kit.TextField("Field", limit: 6).Wide(252f);
        // Row knows nothing of the text field, so the field and the swatch are given to the script
        // after it returns. Stepper and Switch leave these two unset.
        var button = Row(list, name, key, null, swatch.Object, field.Object);
        (button.field, button.fieldImage) = (field, swatch);
        return button;
    }

    /// <summary>A switch: the name or the switch flips it.</summary>
    private static AdminButtonScript Switch(SceneObject list, string name)
    {
        var toggle = Kit.Toggle("Switch", on: false);
        // The picture of the lit switch goes to Row as the marker. It becomes the script's
        // overrideIcon in place of a badge, so the switch itself shows whether the override is on.
        var on = Kit.Picture("On", Surfaces.Switch(true)).Stretched();
        toggle.Face.Holding(on);
        var button = Row(list, name, null, on.Object, toggle.Object);
        // The script exists only once Row has made it, so the switch is wired here, to the same
        // method Row gave the name.
        toggle.OnClick(button.ButtonTapped);
        return button;
    }

    /// <summary>
    /// A paper row: the name, which flips the override, the row's own controls and a reset. Unless the row shows the override
    /// itself (<paramref name="marker"/>), a badge on the name's right does, and the name gives it room then.
    /// </summary>
    private static AdminButtonScript Row(SceneObject list, string name, string? key, SceneObject? marker, params SceneObject[] controls)
    {
        // Steppers and switches pass a null key, so their label has no text key of its own and is
        // handed to the script below.
        var label = Kit.Heading(key, 44f).Aligned(Alignment.Left).Stretched();
        // Exactly one of marker and badge is set, so overrideIcon below is never null.
        var badge = marker is null ? Badge() : null;
        var text = Kit.Tappable("Text", SceneObject.Ui("Name").With(label, badge)).FillsWidth().FillsHeight();
        var reset = Kit.RoundButton("Reset", Icons.Restart, Tone.Danger, ResetSize);
        var row = Kit.ListRow([text, .. controls, reset]).Named(name).FillsWidth();
        list.With(row);

        // The row's name makes the setting name, as "Level" gives adminLevel, so renaming a row
        // also changes the setting it stands for. With a badge minX is 72 + 12 = 84, the badge and
        // a gap; with a marker it is 0 and the name needs no spare room.
        var button = row.Add(new AdminButtonScript
        {
            settingName = $"admin{name}",
            label = label,
            overrideIcon = marker ?? badge,
            textRect = label.Rect,
            maxX = 0f,
            minX = badge is null ? 0f : BadgeSize + 12f,
        });
        text.OnClick(button.ButtonTapped);
        reset.OnClick(button.ResetButtonTapped);
        return button;
    }

    /// <summary>
    /// The offset from the right edge is half the badge, -72 / 2 = -36, and follows BadgeSize.
    /// </summary>
    private static SceneObject Badge() => Kit.Picture("Override", Surfaces.Ball(Tone.Reward))
        .Sized(BadgeSize)
        .Holding(Kit.Icon(Icons.Edit, 48f).Pinned(Alignment.Center))
        .Pinned(Alignment.Right, -BadgeSize / 2f, 0f)
        .Object;
}
