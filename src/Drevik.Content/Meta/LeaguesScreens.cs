/*
 * Builds the screens of the leagues against bots and the widget that shows the player's place on
 * the menus. A builder creates the parts, stores those that change in the fields of its screen or
 * component, and returns the tree. The table and the finish popup share the rows made by Row,
 * while the climb after a raid takes its animated board from Leaderboards. Icons created with null
 * and labels without text get their contents later through the stored references.
 */
using Drevik.Game.Meta.Leagues;

namespace Drevik.Content.Meta;

/// <summary>The screens of the leagues against bots, and their widget on the menus.</summary>
internal static class LeaguesScreens
{
    private const float RowHeight = 132f;

    /// <summary>
    /// Shows the first league's icon large and the whole set in a row below. Index 0 is read
    /// directly, so the list of league icons must not be empty.
    /// </summary>
    public static SceneObject Unlock() => Kit.Popup<LeaguesUnlockPopup>("leagues-unlock-title", screen =>
    [
        Kit.Showcase(Kit.Icon(Icons.Leagues[0]), 276f),
        Kit.Body("leagues-unlock-text").Wrapped(),
        Kit.Row(Icons.Leagues.Select(icon => Kit.Icon(icon, 96f))).Spaced(12f),
        screen.continueButton = Kit.MainButton("leagues-unlock-continue"),
    ], Tone.Video);

    /// <summary>The league's icon with the player's place beneath it, on a side button of the menus.</summary>
    public static SceneObject Widget()
    {
        var place = Kit.Text(size: 40f).Saying("#1");
        var button = Kit.EventButton("leagues", Icons.Leagues[0], place);
        // The icon is looked up by its name among the parts of the button's face. If that part
        // were renamed, First would throw while the widget is being built.
        var icon = button.Face.Object.Children.First(part => part.Name == "Icon").Get<Image>()!;
        // The button starts hidden, but the box around it does not. The component sits on the box,
        // so it is not hidden along with the button that it holds as root.
        var widget = Kit.Box(144f, 144f, button.Object.Hidden());
        return widget.Named("LeaguesWidget").With(new LeaguesWidget
        {
            root = button.Object,
            button = button,
            positionLabel = place,
            leagueIcon = icon,
        });
    }

    public static SceneObject Table() => Kit.Page<LeaguesLeaderboardScreen>(screen =>
    {
        screen.leagueIcon = Kit.Icon(null, 216f);
        screen.leagueName = Kit.Title(size: 72f);
        screen.leagueTimer = Kit.Text(size: 40f).Saying("0h");
        screen.closeButton = Kit.CloseButton().Pinned(Alignment.TopRight, -72f, -84f);
        screen.infoButton = Kit.RoundButton("leagues-info", Icons.Info).Pinned(Alignment.TopLeft, 72f, -84f);

        // Bots and player get the same row in different colours, as two templates, so a change to
        // Row alters both.
        screen.botItemTemplate = Row(UiColors.Paper);
        screen.playerItemTemplate = Row(Tone.Reward.Top);
        screen.delimiterTemplate = Delimiter();
        var rows = Kit.Column().Named("Rows").Spaced(Leaderboards.RowGap).Padded(new(12f));
        // Both fields come from the same column: its rectangle, which is the parent for the rows,
        // and the layout that spaces them.
        screen.contentRoot = rows.Rect;
        screen.contentLayout = rows.Get<ColumnLayout>()!;
        // The templates are hidden through this layer and not one by one, so a row that is placed
        // under another parent shows without being switched on.
        var templates = Kit.Layer("Templates", screen.botItemTemplate.Object, screen.playerItemTemplate.Object, screen.delimiterTemplate.Object)
            .Hidden();
        return
        [
            Kit.Box(240f, 240f, Kit.Rays(420f), screen.leagueIcon.Pinned(Alignment.Center)),
            screen.leagueName,
            Kit.Chip(Tone.Video, Kit.Icon(Icons.Clock, 48f), screen.leagueTimer),
            Kit.Well(Kit.Scroll(rows)).Padded(new(0f)).FillsHeight().Tinted(UiColors.Night),
            templates,
            screen.closeButton,
            screen.infoButton,
        ];
    }, UiColors.Dusk);

    public static SceneObject Info() => Kit.Popup<LeaguesInfoScreen>("leagues-info-title", screen =>
    {
        // The rungs are stored from the first league to the last, so a position in this array is
        // also the league's index.
        screen.leagues = [.. Icons.Leagues.Select((icon, index) => Rung(icon, index).Rect)];
        // The marker belongs to no rung. It is a part of the popup itself, and the screen holds
        // its rectangle beside those of the rungs.
        screen.youLabel = Kit.Chip(Tone.Reward, Kit.Text("You", 36f)).Pinned(Alignment.Center).Rect;
        screen.topPlayersLabel = Kit.Body().Wrapped();
        screen.closeButton = Kit.CloseButton();
        return
        [
            screen.closeButton,
            Kit.Body("leagues-info-text").Wrapped(),
            Kit.Column(screen.leagues.Reverse().Select(rung => rung.Object)).Spaced(6f),
            screen.topPlayersLabel,
            screen.youLabel.Object,
        ];
    });

    public static SceneObject Finish() => Kit.Popup<LeaguesFinishPopup>(screen =>
    {
        screen.leagueIcon = Kit.Icon(null);
        screen.leagueName = Kit.Title(size: 72f);
        screen.leaderboardItem = Row(Tone.Reward.Top);
        // Row fills its parent's width, as the table needs; in this popup it is given a width of
        // 804, the same as a rung on the info screen.
        screen.leaderboardItem.Object.Wide(804f);
        screen.descriptionLabel = Kit.Body().Wrapped();
        screen.continueButton = Kit.MainButton("leagues-finish-continue");
        return
        [
            Kit.Header(Kit.Title("leagues-finish-title"), Tone.Video),
            Kit.Showcase(screen.leagueIcon, 264f),
            Kit.Ribbon(screen.leagueName, Tone.Reward),
            screen.leaderboardItem,
            screen.descriptionLabel,
            screen.continueButton,
            Kit.Confetti(),
        ];
    });

    /// <summary>The climb after a castle raid, on the table of the running league.</summary>
    public static SceneObject RaidClimb() => Kit.Page<LeaguesRaidLeaderboardScreen>(screen =>
    {
        screen.trophyCountText = Kit.Title(size: 120f).Saying("+0");
        var trophy = Kit.Icon(Icons.Trophy, 168f);
        screen.leaderboardController = Leaderboards.Board();
        screen.leaderboardController.Object.Add(new ClimbSound { _board = screen.leaderboardController, _clip = Sfx.RankUp });
        // The flying trophies aim at the cup in the player's row, found as the part named "Icon"
        // beside the score label. This relies on the label and the cup sharing a parent; otherwise
        // First throws.
        var playerCup = screen.leaderboardController.playerItem.scoreText.Object.Parent!.Children.First(part => part.Name == "Icon");
        (screen.dooberOrigin, screen.dooberTarget, screen.dooberSprite) = (trophy.Rect, playerCup.Rect, Icons.Trophy);
        screen.content = screen.leaderboardController.container;

        // A glow behind the rows that keeps to them when the list is shorter than the board.
        var glow = Kit.Picture("RowsGlow", Surfaces.Glow).Tinted(UiColors.Gold.WithAlpha(0.25f)).Stretched();
        // The rows' parent is the board's masked viewport. Placed inside it, the glow is clipped
        // together with the rows.
        var viewport = screen.content.Object.Parent!;
        glow.Object.SetParent(viewport);
        // First among its siblings means drawn first, so the glow lies behind the rows instead of
        // over them.
        glow.Object.SiblingIndex = 0;
        // The screen's root is the glow's rectangle here, not that of the page.
        screen.root = glow.Rect;
        screen.leagueIcon = Kit.Icon(null, 120f);
        screen.leagueName = Kit.Title(size: 64f);
        screen.continueButton = Kit.MainButton("leagues-raid-continue");
        return
        [
            Kit.Row(screen.leagueIcon, screen.leagueName).Spaced(24f),
            Kit.Row(trophy.PoppingIn(0.2f), screen.trophyCountText).Spaced(24f),
            screen.leaderboardController,
            Kit.Spring(),
            screen.continueButton,
        ];
    }, UiColors.Dusk);

    /// <summary>A row of the table: place, face, name and stars.</summary>
    private static LeaguesLeaderboardItem Row(Color color)
    {
        var rank = Kit.Heading(size: 48f).Saying("1");
        var medal = Kit.Icon(null, 84f);
        // Number and medal share one spot of 96 by 96, so the name beside them starts at the same
        // place whichever of the two is shown.
        var place = Kit.Box(96f, 96f, rank.Stretched(), medal.Pinned(Alignment.Center));
        var row = Standings.Row(color, place, new(96f, 42f, Icons.Star, 216f), out var face, out var name, out var score)
            .Tall(RowHeight).FillsWidth();
        return row.Add(new LeaguesLeaderboardItem
        {
            rankText = rank,
            playerNameText = name,
            scoreText = score,
            avatar = face,
            medal = medal,
            medals = RaceScreens.Medals,
        });
    }

    /// <summary>The line that parts the promoted from the rest: arrows up, and the league they go to.</summary>
    private static LeaguesLeaderboardDelimiter Delimiter()
    {
        // The label takes the width that the two arrows leave, which keeps them at the ends of the
        // strip.
        var label = Kit.Text(size: 38f).Saying("Promoted to the next league").FillsWidth();
        var strip = Kit.Row(Kit.Icon(Icons.ArrowUp, 60f), label, Kit.Icon(Icons.ArrowUp, 60f)).Spaced(12f).Padded(new(Kit.Gap, 0f));
        var line = Kit.Picture("Promotion", Surfaces.Framed(Tone.Go.Bottom, 30f)).Object.With(strip.Stretched()).Tall(84f).FillsWidth();
        return line.Add(new LeaguesLeaderboardDelimiter { label = label });
    }

    /// <summary>One league on the ladder: its icon and name on a plate, with room on the right for the player's marker.</summary>
    private static SceneObject Rung(Sprite icon, int index)
    {
        // Indexes start at 0 and the text keys at 1, so index 0 reads "leagues-name-1". The icon
        // spans 24 to 108 and the name 120 to 420, which leaves 384 of the plate's 804 free on the
        // right.
        var name = Kit.Heading("leagues-name-" + (index + 1), 40f).Aligned(Alignment.Left).Sized(300f, 72f).At(Alignment.Left, 120f);
        return Kit.Picture("Rung", Kit.RowSurface(UiColors.Sand)).Object.Sized(804f, 96f)
            .With(Kit.Icon(icon, 84f).At(Alignment.Left, 24f), name);
    }
}
