/*
 * Builds the world board as layers in one container and passes them to LeaderBoardScript. Cell
 * makes both the hidden template for rivals and the player's live cell; its mine flag picks the
 * gold colours and adds the edit button, which NameEditor ties to the name field. The rows'
 * window, the player's cell, the stars and the field are all placed upward from the bottom edge in
 * units of Row over a base of 24, so they must move together.
 */
using Drevik.Game.Meta.WorldBoards;

namespace Drevik.Content.Meta;

/// <summary>
/// The end-of-level world board: seven rows of flagged rivals in a well, the player's own golden cell fixed across the
/// middle, a name editor on it, and the star burst. The level's result screens hold it.
/// </summary>
internal static class WorldBoardViews
{
    public const string Path = "Meta/WorldLeaderboard";

    /// <summary>
    /// Seven rows of 120 make a window 840 high. The player's cell sits at the fourth, so the 3f in
    /// the offsets below is the number of rows beneath it and must follow any change of Visible.
    /// </summary>
    private const float Row = 120f, Width = 900f, Visible = 7f;

    private static readonly Vector2 Bottom = new(0.5f, 0f);

    private static readonly Color Blue = Color.Hex(0x62c4ff), BlueMiddle = Color.Hex(0x2f8ff5), BlueText = Color.White;
    private static readonly Color Red = Color.Hex(0xff7d70), RedMiddle = Color.Hex(0xf0453f), RedText = Color.White;

    public static SceneObject Board()
    {
        // A rival's cell has no editor or edit animation, so both results are dropped.
        var cellTemplate = Cell(out _, out _, mine: false).Object.Hidden();
        var parent = SceneObject.Ui("Rows").Anchored(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero);
        // The anchors span the full width along the bottom edge, so the size offset adds no width
        // and its Row is the whole height.
        parent.Rect.AnchorMin = Vector2.Zero;
        parent.Rect.AnchorMax = new Vector2(1f, 0f);
        parent.Rect.SizeOffset = new Vector2(0f, Row);
        // The mask cuts the rows off at the window's edges. The player's cell is kept outside this
        // layer, so it is neither clipped nor moved with the rows.
        var viewport = Kit.Layer("Viewport", parent, cellTemplate).Sized(Width - 48f, Row * Visible).Anchored(Bottom, Bottom, new Vector2(0f, 24f))
            .With(new RectMask());

        var mine = Cell(out var nameEditor, out var editAnim, mine: true);
        // 24 + 3 * 120 = 384, which leaves three rows of the window below the cell and three
        // above. At 876 wide it stands out 12 beyond the rivals' 852 on each side.
        mine.Object.Named("MyCell").Anchored(Bottom, Bottom, new Vector2(0f, 24f + (3f * Row)))
            .Sized(Width - 24f, Row);
        // Swells to 1.12 within 0.15 and settles back at 1 by 0.5, so the cell ends at its own
        // size.
        var bounce = new AnimationClip("Bounce", 0.5f).Scale("", (0f, 1f), (0.15f, 1.12f, TweenEase.OutQuad), (0.5f, 1f, TweenEase.OutBack));
        var cellAnim = mine.Object.Add(new ClipPlayer { Clips = [bounce], Unscaled = true });

        var particle = Kit.Layer("Star", Kit.Icon(Icons.Star, 48f).Named("Shape").Pinned(Alignment.Center)).Sized(48f).Hidden();
        // The same place and size as the player's cell, so the burst belongs to it.
        var party = Kit.Layer("StarParty").Sized(Width - 24f, Row).Anchored(Bottom, Bottom, new Vector2(0f, 24f + (3f * Row)));
        var stars = party.Add(new StarParty { particle = particle, amount = 24, maxSpeed = 1.6f });
        // The first child is the icon named Shape. Putting another child before it would hand over
        // the wrong rect.
        stars.particle.Add(new StarParticle { star = particle.Children[0].Rect });

        var titles = Title(Icons.Coins, "world-board-coins");
        var titlesTroops = Title(Icons.Army, "world-board-army");
        var noConnection = Kit.Column(Kit.Icon(Icons.Alert, 120f), Kit.Text("world-board-offline", 48f).Wrapped())
            .Spaced(24f).Sized(Width - 120f, 480f).Pinned(Alignment.Center).Named("NoConnection").Hidden();
        var bg = Kit.Picture("Ground", Surfaces.Plate(UiColors.Night, 48f)).Stretched();
        // The order is the stacking: the ground lies lowest and the offline notice over
        // everything. The name editor is beside the player's cell, not inside it, so the cell's
        // bounce does not scale the field.
        var container = Kit.Layer(
            "Board", bg, Kit.Column(titles, titlesTroops).Snug().Pinned(Alignment.Top, 0f, -30f), viewport, mine.Object, nameEditor,
            party, particle, noConnection).Stretched();

        // The height is 840 + 168 = 1008. The rows' window ends at 864, which leaves 144 above it
        // for the title.
        var root = Kit.Box(Width, (Row * Visible) + 168f, container).Named("WorldLeaderboard");
        root.Add(new LeaderBoardScript
        {
            titles = titles,
            titlesTroops = titlesTroops,
            cellTemplate = cellTemplate,
            myCell = mine,
            parent = parent.Rect,
            container = container,
            noConnection = noConnection,
            starParty = stars,
            editButton = editAnim,
            cellAnim = cellAnim,
            bg = bg,
            blueBG = Surfaces.Plate(UiColors.Night, 48f),
            // Survival's board tells itself apart by its red rows; both stand on the backdrops' night.
            redBG = Surfaces.Plate(UiColors.Night, 48f),
            rowHeight = Row,
        });
        return root;
    }

    private static SceneObject Title(Sprite icon, string key) =>
        Kit.Chip(Tone.Reward, Kit.Icon(icon, 54f), Kit.Caption(key)).Named(key);

    /// <summary>A row: rank, flag, name, and the score with its icon. The player's own is gold and carries the name editor.</summary>
    private static LeaderboardCell Cell(out SceneObject nameEditor, out ClipPlayer? editAnim, bool mine)
    {
        var bg = Kit.Picture("Ground", Surfaces.Rounded(30f)).Stretched(new Insets(0f, 6f));
        var middle = Kit.Picture("Middle", Surfaces.Rounded(24f)).Stretched(new Insets(252f, 18f, 252f, 18f));
        var rank = Kit.Text(size: 40f).Saying("1 ").Aligned(Alignment.Right).Wide(150f);
        var flag = Kit.Icon(null, 72f).Named("Flag");
        var name = Kit.Text(size: 40f).Verbatim().Aligned(Alignment.Left).FillsWidth();
        var score = Kit.Text(size: 40f).Saying("0").Aligned(Alignment.Right).Wide(180f);
        var troops = Kit.Icon(Icons.Unit, 60f).Named("Troops");
        var gems = Kit.Icon(Icons.Coin, 60f).Named("Coins");
        // Rivals get no button, and the null goes into the row's list of parts as it is.
        KitButton? edit = mine ? Kit.RoundButton("world-board-edit", Icons.Edit, Tone.Neutral, 84f) : null;
        // The troops and coins icons share one box at the row's end, as alternatives for the kind
        // of score.
        var line = Kit.Row(rank, flag, name, edit, score, Kit.Box(60f, 60f, troops.Object.Stretched(), gems.Object.Stretched()))
            .Spaced(12f).Padded(new(24f, 0f)).Stretched();
        var cell = Kit.Layer(mine ? "MyCell" : "Cell", bg, middle, line).Sized(Width - 48f, Row);
        (nameEditor, editAnim) = mine ? NameEditor(name, edit!) : (Kit.Layer("NoEditor"), null);
        // The player's cell gets the same gold for the blue and the red scheme, so it looks alike
        // on either board; just rivals change colour.
        var component = cell.Add(new LeaderboardCell
        {
            troopsIcon = troops,
            gemsIcon = gems,
            flag = flag,
            bg = bg,
            middle = middle,
            rankLabel = rank,
            nameLabel = name,
            scoreLabel = score,
            flags = code => Flags.Of(code),
            blueColor = mine ? Tone.Reward.Top : Blue,
            blueMiddleColor = mine ? Tone.Reward.Bottom : BlueMiddle,
            blueTroopsColor = Color.White,
            blueTextColor = BlueText,
            redColor = mine ? Tone.Reward.Top : Red,
            redMiddleColor = mine ? Tone.Reward.Bottom : RedMiddle,
            redTroopsColor = Color.White,
            redTextColor = RedText,
        });
        middle.Tinted(Color.White.WithAlpha(0.35f));
        return component;
    }

    /// <summary>The field that opens over the player's cell, and the edit button's calm and calling looks.</summary>
    private static (SceneObject Editor, ClipPlayer Animation) NameEditor(Label name, KitButton edit)
    {
        var idle = new AnimationClip("Idle", 0.1f).Rotation("", (0f, 0f));
        // The shake is over at 0.4 and the last keys hold still until 1.2, so each loop is a short
        // wiggle and then a pause.
        var alert = new AnimationClip("Alert", 1.2f, loops: true)
            .Rotation("", (0f, 0f), (0.1f, 14f), (0.2f, -14f), (0.3f, 10f), (0.4f, 0f), (1.2f, 0f))
            .Scale("", (0f, 1f), (0.2f, 1.15f), (0.4f, 1f), (1.2f, 1f));
        var animation = edit.Object.Add(new ClipPlayer { Clips = [idle, alert], Unscaled = true });
        var field = Kit.TextField("world-board-name", "league-name-placeholder").Sized(Width - 120f, 108f);
        // The field is 108 high in a row of 120, so the extra 6 centres it on the player's cell:
        // 24 + 360 + 6 = 390.
        var editor = Kit.Layer("NameEditor", field.Object.Anchored(Bottom, Bottom, new Vector2(0f, 24f + (3f * Row) + 6f))).Stretched();
        var script = editor.Add(new EditNameScript { field = field, userLabel = name });
        // The button is wired here because the script it starts exists only now; the script also
        // holds the cell's name label.
        edit.OnClick(script.StartEdit);
        return (editor, animation);
    }
}
