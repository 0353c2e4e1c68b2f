namespace Drevik.Content.Meta;

/// <summary>The trophy league's screens: the table with the profile editor, and the climb after a won level.</summary>
internal static class LeagueScreens
{
    public static SceneObject Table() => Kit.Hud<LeagueLeaderboardScreen>(screen =>
    {
        screen.overlayButton = Kit.TapArea("overlay");
        screen.closeButton = Kit.CloseButton().Pinned(Alignment.TopRight, -84f, -96f);
        screen.leaderboardController = Leaderboards.Board();
        var profile = Profile(out var avatar, out var name, out var choices);
        (screen.playerAvatar, screen.playerNameText) = (avatar, name);
        return
        [
            Kit.Backdrop(UiColors.Dusk),
            screen.overlayButton.Object.Stretched(),
            Kit.Column(
                    Kit.Ribbon(Kit.Title("league-title"), Tone.Reward),
                    profile,
                    screen.leaderboardController)
                .Spaced(Kit.Margin)
                .Aligned(Alignment.Top)
                .Stretched(new Insets(Kit.Margin, 60f, Kit.Margin, Kit.Margin)),
            choices,
            screen.closeButton,
        ];
    });

    public static SceneObject Climb<T>()
        where T : RaidLeaderboardScreen, new() => Kit.Page<T>(screen =>
    {
        screen.trophyCountText = Kit.Title(size: 120f).Saying("+0");
        var trophy = Kit.Icon(Icons.Trophy, 168f);
        screen.leaderboardController = Leaderboards.Board();
        screen.leaderboardController.Object.Add(new ClimbSound { _board = screen.leaderboardController, _clip = Sfx.RankUp });

        // The trophies fly from the big cup into the player's own row, which stays put while the table scrolls under it.
        var playerCup = screen.leaderboardController.playerItem.scoreText.Object.Parent!.Children.First(part => part.Name == "Icon");
        (screen.dooberOrigin, screen.dooberTarget, screen.dooberSprite) = (trophy.Rect, playerCup.Rect, Icons.Trophy);
        screen.continueButton = Kit.MainButton("heroes-unlock-continue");
        screen.titleText = Kit.Title();
        return
        [
            Kit.Ribbon(screen.titleText, Tone.Reward),
            Kit.Row(trophy.PoppingIn(0.2f), screen.trophyCountText).Spaced(24f),
            screen.leaderboardController,
            Kit.Spring(),
            screen.continueButton,
        ];
    }, UiColors.Dusk);

    /// <summary>
    /// The trophy bar of a castle raid: a golden track that fills as buildings fall, with a cup and its count at each share of
    /// the castle that wins trophies. The raid's display carries it, and is injected with it.
    /// </summary>
    public static SceneObject TrophyBar()
    {
        var bar = Kit.SliderBar(Tone.Reward).Wide(720f);
        var count = Kit.Text(size: 36f).Saying("x3");
        var marker = Kit.Icon(Icons.Trophy, 72f).Pinned(Alignment.Center, 0f, 24f);
        var item = Kit.Box(120f, 132f, marker, count.Sized(120f, 48f).Pinned(Alignment.Bottom, 0f, 10f)).Named("Marker")
            .Anchored(new(0f, 0.5f), new(0.5f), Vector2.Zero);
        var controller = item.Add(new TrophyProgressItemController { Marker = marker.Object, TrophyValueText = count });
        var markers = Kit.Layer("Markers", item);
        bar.Object.With(markers);
        var root = Kit.Box(720f, 156f, bar.Object.Pinned(Alignment.Center, 0f, -24f)).Named("TrophyBar");
        root.Add(new TrophyProgressController
        {
            progressBar = bar,
            progressBarArea = bar.Rect,
            progressItem = controller,
            itemContainer = markers.Rect,
        });
        return root;
    }

    /// <summary>The player's face and name, with an edit button that opens a name field and a choice of faces over the board.</summary>
    private static SceneObject Profile(out Image avatar, out Label name, out SceneObject choices)
    {
        avatar = Kit.Icon(null, 132f);
        name = Kit.Title(size: 60f).Verbatim().Aligned(Alignment.Left).FillsWidth();
        var edit = Kit.RoundButton("edit", Icons.Edit);
        var face = Kit.Icon(null, 120f);
        var picture = Kit.Tappable("face", Kit.Portrait(face, 132f, Tone.Neutral));
        var pictureTemplate = picture.Object.Hidden();
        picture.Object.Add(new ProfilePictureController { avatarImage = face, button = picture });
        var faces = Kit.Grid(6, new(132f), pictureTemplate).Spaced(12f);
        var input = Kit.TextField("name", "league-name-placeholder", PlayerEditController.NameLimit);
        var confirm = Kit.Button("league-save").Wide(336f);
        choices = Kit.Panel(input, faces, confirm).Named("Choices").At(Alignment.Top, 0f, 432f);

        var editor = Kit.Row(Kit.Portrait(avatar, 144f), name, edit).Spaced(24f).Padded(new(Kit.Margin, 0f)).FillsWidth();
        editor.Add(new PlayerEditController
        {
            avatarImage = avatar,
            playerNameText = name,
            playerNameInput = input,
            editNameButton = edit,
            confirmEditButton = confirm,
            pictureTemplate = pictureTemplate,
            profilePictureContainer = faces,
            profilePictureView = choices,
        });
        return editor;
    }
}
