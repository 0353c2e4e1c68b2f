namespace Drevik.Content.Meta;

/// <summary>The animated table of the league screens: a board of rows that scrolls under the player's own row.</summary>
internal static class Leaderboards
{
    public const float RowGap = 12f;
    public const int VisibleRows = 7;

    private const float Width = 1008f;
    private const float RowHeight = 144f;

    public static LeaderboardController Board(float rows = VisibleRows)
    {
        var template = Row(UiColors.Paper).Named("RowTemplate").Hidden();

        // The rows hang from the board's middle, where the player's row stands, so that a scroll is the height above it.
        var container = Kit.Column().Named("Rows").Spaced(RowGap).Docked(Alignment.Top, 0f).Aligned(Alignment.Top);
        (container.Rect.AnchorMin, container.Rect.AnchorMax) = (new(0f, 0.5f), new(1f, 0.5f));
        Placing.Fit(container, FitMode.Unconstrained, FitMode.Preferred);
        var player = Row(Tone.Reward.Top).Named("PlayerRow").Sized(Width, RowHeight).Pinned(Alignment.Center);

        // The player's row sits outside the mask, so that it can swell over the edges as it climbs.
        var viewport = SceneObject.Ui("Viewport").Stretched().With(new RectMask(), container, template);

        // The frame is placed by its lower edge in a middle of its own, so that it stands half its height below it
        // wherever the board goes.
        var frame = SceneObject.Ui("Frame").Stretched().With(viewport, player);
        frame.Rect.Pivot = new(0.5f, 0f);
        var board = SceneObject.Ui("Board").Sized(Width, rows * (RowHeight + RowGap)).With(SceneObject.Ui("Middle").Stretched().With(frame));
        return board.Add(new LeaderboardController
        {
            itemTemplate = template,
            playerItem = player.Get<LeaderboardItemController>()!,
            boardRect = frame.Rect,
            container = container.Rect,
            containerVerticalGroup = container.Get<ColumnLayout>()!,
            delayBetweenOpponentFade = 0.06f,
            opponentFadeDuration = 0.3f,
            easeOpponentsFadeIn = TweenEase.OutBack,
            scrollingTime = 2.5f,
            scoreTime = 2.5f,
            playerAnticipationScale = 1.15f,
        });
    }

    /// <summary>The board by itself, behind three buttons of wins, for trying it out.</summary>
    public static SceneObject Example()
    {
        var board = Board();
        var (big, medium, small) = (Kit.Button("leaderboard-example-big"), Kit.Button("leaderboard-example-medium"), Kit.Button("leaderboard-example-small"));
        var buttons = Kit.Column(big, medium, small).Spaced(24f).Snug().Named("Buttons");
        var header = Kit.Ribbon(Kit.Title("league-title"), Tone.Reward).Named("Header");
        var root = Kit.Column(header, Kit.Box(1008f, VisibleRows * (144f + RowGap), board, buttons.Pinned(Alignment.Center)))
            .Spaced(24f).Snug().Named("LeaderboardExample");
        root.Add(new ExampleContext
        {
            winBig = big,
            winMedium = medium,
            winSmall = small,
            header = header,
            buttonContainer = buttons,
            controller = board,
        });
        return root;
    }

    /// <summary>One row: rank, face, name and trophies.</summary>
    private static SceneObject Row(Color color)
    {
        var rank = Kit.Heading(size: 48f).Saying("#0").Wide(156f);
        var row = Standings.Row(color, rank, new(102f, 44f, Icons.Trophy, 228f), out var face, out var name, out var score);
        row.Add(new LeaderboardItemController { rankText = rank, playerNameText = name, scoreText = score, iconImage = face });
        return row.FillsWidth();
    }
}
