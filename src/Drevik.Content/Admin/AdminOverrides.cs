using Drevik.Game.Debug.Options;

namespace Drevik.Content.Admin;

/// <summary>
/// The admin view over everything: a night-blue sheet with a scrolling list of the 25 overrides, grouped, each a paper row
/// whose name flips it, with arrows, a colour to type, or a switch. A gold badge marks an override that is on.
/// </summary>
internal sealed class AdminOverrides : IContentPack
{
    public static readonly Color FriendColor = Color.Hex(0x2f8ff5), EnemyColor = Color.Hex(0xf0453f);

    /// <summary>Above the screen frame, below the testers' panel.</summary>
    private const int Order = 25_000;

    private const string FriendPath = "Materials/Guy", EnemyPath = "Materials/BadGuy";

    /// <summary>For the parts of a friendly unit that wear the team's colour.</summary>
    public static Material FriendMaterial => Assets.Load<Material>(FriendPath);

    public static Material EnemyMaterial => Assets.Load<Material>(EnemyPath);

    public static SceneObject Build()
    {
        var list = Kit.Column().Named("Overrides").Spaced(12f).Padded(new(Kit.Gap));
        var close = Kit.CloseButton();
        var resetAll = Kit.Button("admin-reset-all", Tone.Danger).Sized(300f, 108f);
        var title = Kit.Heading("admin-title", 60f).Aligned(Alignment.Left).FillsWidth();
        title.Color = Color.White;
        var sheet = Kit.Card(
            UiColors.Night,
            Kit.Row(title, resetAll).Tall(120f).FillsWidth().Padded(new(Kit.Gap, 0f, 96f, 0f)),
            Kit.Scroll(list).Object).FillsHeight();
        var container = Kit.Layer("Container", Kit.Dim(), sheet.Stretched(new Insets(Kit.Margin, 96f, Kit.Margin, 96f)), close.At(Alignment.TopRight, 24f, 72f));
        // A round mark where the finger is, for recordings.
        var finger = Kit.Picture("Finger", Surfaces.Framed(Color.White, 42f)).Tinted(Color.White.WithAlpha(0.8f)).Sized(84f)
            .Pinned(Alignment.BottomLeft);
        var root = SceneObject.Ui("Admin").With(new UiCanvas { SortingOrder = Order }, container, finger);

        var view = root.Add(new AdminSettingsView
        {
            container = container,
            fingerMarker = finger.Rect,
            guyColor = FriendColor,
            badGuyColor = EnemyColor,
            guyMaterial = FriendMaterial,
            badGuyMaterial = EnemyMaterial,
        });
        close.OnClick(view.Hide);
        resetAll.OnClick(view.ResetAllButtonTapped);
        AdminRows.Fill(view, list);
        return root;
    }

    public void Register(ContentRegistry content)
    {
        content.Asset(FriendPath, () => new Material(FriendColor));
        content.Asset(EnemyPath, () => new Material(EnemyColor));

        // A build from outside a repository has no revision, which the testers' panel says.
        if (AppInfo.Revision.Length > 0)
            content.Asset(DebugOptions.FILE_NAME, () => AppInfo.Revision);
    }
}
