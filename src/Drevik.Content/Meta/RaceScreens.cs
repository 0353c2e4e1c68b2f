/*
 * Builds the object trees for the level race's unlock popup, race page, finish popup and menu
 * strip, and hands the parts that change to the game's components through their fields. Each
 * builder makes its leaves first, keeps the ones a component needs, then nests them into a layout.
 * UserCell, TrackCell and Lane each build one racer's view and return its component, whose Object
 * the caller places. Racers sets how many views are made, so it has to cover the four bots of a
 * RaceTuning group plus the player.
 */
using Drevik.Game.Meta.LevelRace;

namespace Drevik.Content.Meta;

/// <summary>The level race's screens, and its strip on the menus.</summary>
internal static class RaceScreens
{
    /// <summary>The player and the most bots a race has.</summary>
    public const int Racers = 5;

    /// <summary>
    /// Ordered gold, silver, bronze. A new array is built on each read, so the widget and the lanes
    /// do not share one.
    /// </summary>
    public static Sprite[] Medals => [Icons.MedalGold, Icons.MedalSilver, Icons.MedalBronze];

    public static SceneObject Unlock() => Kit.Popup<LevelRaceUnlockPopup>("race-unlock-title", screen =>
    {
        // The player's cell is held apart from the bots because the tone is what makes UserCell's
        // plate gold.
        screen.player = UserCell(Tone.Reward);
        // Racers - 1 gives four bot cells, which follow the player's in the grid below.
        screen.bots = [.. Enumerable.Range(0, Racers - 1).Select(_ => UserCell(Tone.Neutral))];
        screen.finishLevelLabel = Kit.Text(size: 54f).Saying("LVL 25");
        screen.continueButton = Kit.MainButton("race-unlock-continue");
        return
        [
            Kit.Showcase(Kit.Icon(Icons.RaceFlag), 216f),
            Kit.Body("race-unlock-text").Wrapped(),
            Kit.Chip(Tone.Reward, Kit.Icon(Icons.RaceFlag, 54f), screen.finishLevelLabel).Tall(84f),
            Kit.Grid(2, new(390f, 108f), [screen.player.Object, .. screen.bots.Select(cell => cell.Object)]).Spaced(12f),
            screen.continueButton,
        ];
    }, Tone.Video);

    /// <summary>A strip with the racers' faces along a track, or, between races, a flag that says one is coming.</summary>
    public static SceneObject Widget()
    {
        // ToArray matters: the cells are read again for the layer and for the component. A lazy
        // query would build a second set, and the component would then drive faces that are not on
        // the strip.
        var cells = Enumerable.Range(0, Racers).Select(_ => TrackCell(84f)).ToArray();
        // The insets take 36 from each end of the 324 wide track, which leaves 252 for the faces
        // to spread over.
        var stretch = Kit.Layer("Stretch", cells.Select(cell => cell.Object)).Stretched(new Insets(36f, 0f, 36f, 0f));
        // The lane is 30 high in a track of 84 and comes before the stretch in the box, so the
        // faces lie over it.
        var lane = Kit.Picture("Lane", Surfaces.Framed(UiColors.Night, 15f)).Object.Sized(324f, 30f).Pinned(Alignment.Center);
        var track = Kit.Box(324f, 84f, lane, stretch).Named("Track");
        // The race and idle layers fill the same strip, so they are two states of one place. The
        // widget receives both roots to switch between them.
        var raceRoot = Kit.Layer(
            "Race",
            track.Pinned(Alignment.Center, -36f, -15f),
            Kit.Icon(Icons.RaceFlag, 72f).Pinned(Alignment.Right, -54f, -6f));
        var normalRoot = Kit.Layer(
            "Idle",
            Kit.Row(Kit.Icon(Icons.RaceFlag, 96f), Kit.Text("race-widget-idle", 36f).Wrapped().Sized(264f, 108f)).Spaced(12f).Stretched());
        // One object serves three uses: the strip's picture, the surface that is tapped and the
        // widget's root. The title chip comes last and so lies over either state.
        var look = Kit.Picture("Strip", Surfaces.Framed(Tone.Video.Bottom, 36f)).Object.Stretched()
            .With(raceRoot, normalRoot, Kit.Chip(Tone.Reward, Kit.Text("race-title", 36f)).Pinned(Alignment.Top));
        var button = Kit.Tappable("race", look);
        return Kit.Box(468f, 144f, look).Named("RaceWidget").With(new LevelRaceWidget
        {
            root = look,
            normalRoot = normalRoot,
            raceRoot = raceRoot,
            cells = cells,
            medals = Medals,
            button = button,
        });
    }

    public static SceneObject Race() => Kit.Page<LevelRaceScreen>(screen =>
    {
        // The spread stores the lanes once, so the column below places the same objects that the
        // screen drives.
        screen.cells = [.. Enumerable.Range(0, Racers).Select(_ => Lane())];
        screen.lvlLabel = Kit.Text(size: 54f).Saying("LVL 25");
        screen.closeButton = Kit.CloseButton().Pinned(Alignment.TopRight, -72f, -84f);
        return
        [
            Kit.Ribbon(Kit.Title("race-title"), Tone.Video),
            Kit.Body("race-screen-text").Wrapped().Tinted(Color.White),
            Kit.Chip(Tone.Reward, Kit.Icon(Icons.RaceFlag, 60f), screen.lvlLabel).Tall(96f),
            Kit.Column(screen.cells.Select(cell => cell.Object)).Spaced(Kit.Margin).FillsWidth(),
            Kit.Spring(),
            screen.closeButton,
        ];
    }, UiColors.Dusk);

    public static SceneObject Finish() => Kit.Popup<LevelRaceFinishPopUp>(screen =>
    {
        // No sprite is given here for the cup or the reward, since both depend on how the race
        // ended.
        screen.cup = Kit.Icon(null);
        screen.descLabel = Kit.Body().Wrapped();
        screen.rewardIcon = Kit.Icon(null, 216f);
        screen.claimButtonText = Kit.Caption().Saying("Claim");
        screen.claimButton = Kit.ButtonOf("race-claim", Tone.Go, screen.claimButtonText).Sized(600f, 168f);
        // The range starts at 1, so index 0 holds "race-place-1" and index 4 "race-place-5". Each
        // of these keys needs a text.
        screen.placeDescKeys = [.. Enumerable.Range(1, Racers).Select(place => "race-place-" + place)];
        // Listed by hand, one for each place, with the flag for fourth and fifth. The keys above
        // grow with Racers but this list does not, so a larger race needs more entries here.
        screen.placeCups = [Icons.Trophy, Icons.TrophySilver, Icons.TrophyBronze, Icons.RaceFlag, Icons.RaceFlag];
        return
        [
            Kit.Header(Kit.Title("race-finish-title"), Tone.Video),
            Kit.Showcase(screen.cup, 264f),
            screen.descLabel,
            Kit.Box(300f, 276f, Kit.Picture("Well", Surfaces.Rounded(32f)).Tinted(UiColors.Sand).Stretched(), Kit.Rays(360f), screen.rewardIcon.Pinned(Alignment.Center).Bobbing())
                .Named("Chest"),
            screen.claimButton,
            Kit.Confetti(),
        ];
    });

    /// <summary>A face and a name on a plate, gold for the player.</summary>
    private static LevelRaceUserCell UserCell(Tone tone)
    {
        // The face starts without a sprite and is passed on through the component's image field.
        var face = Kit.Icon(null);
        var name = Standings.Name(34f);
        // The Reward tone gives the plate its top colour and any other tone gives sand, while the
        // portrait takes the tone as it is. The size of 390 by 108 is repeated in Unlock's grid,
        // so change both together.
        var cell = Kit.ListRow(tone == Tone.Reward ? Tone.Reward.Top : UiColors.Sand, Kit.Portrait(face, 84f, tone), name)
            .Spaced(12f).Sized(390f, 108f);
        return cell.Add(new LevelRaceUserCell { image = face, nameLabel = name });
    }

    /// <summary>A racer's face on the widget's track, framed gold for the player and blue for a bot, with its medal.</summary>
    private static LevelRaceWidgetCell TrackCell(float size)
    {
        // The face is 12 smaller than the cell, which leaves a rim of 6 on each side for the
        // frame. With the widget's size of 84 the face is 72 and the medal 42.
        var face = Kit.Icon(null, size - 12f);
        var medal = Kit.Icon(null, size * 0.5f);
        // Both frames cover the same square, and the blue one lies over the gold. The component
        // gets them as separate player and bot items so that just the fitting one need show.
        var gold = Kit.Picture("PlayerFrame", Surfaces.Framed(Tone.Reward.Top, size * 0.3f)).Object.Stretched();
        var blue = Kit.Picture("BotFrame", Surfaces.Framed(Tone.Neutral.Top, size * 0.3f)).Object.Stretched();
        // The order is the stacking: frames, then the face, then the medal over its corner.
        var cell = Kit.Box(size, size, gold, blue, face.Pinned(Alignment.Center), medal.Pinned(Alignment.TopRight, -4f, -4f));
        return cell.Add(new LevelRaceWidgetCell { image = face, medal = medal, playerItems = [gold], botItems = [blue] });
    }

    /// <summary>One racer's lane: medal or place, name and level over the track with the moving face, and the chest of the place.</summary>
    private static LevelRaceProgressCell Lane()
    {
        // Medal and place number share one box at the head of the row, so they are alternatives
        // for the same spot.
        var medal = Kit.Icon(null, 84f);
        var place = Kit.Heading(size: 54f).Saying("4");
        var name = Standings.Name(38f);
        var level = Kit.Note(size: 32f).Saying("LVL 25").Aligned(Alignment.Right).Wide(168f);
        var face = Kit.Icon(null, 84f);
        var gold = Kit.Picture("PlayerFrame", Surfaces.Framed(Tone.Reward.Top, 28f)).Object.Stretched();
        var blue = Kit.Picture("BotFrame", Surfaces.Framed(Tone.Neutral.Top, 28f)).Object.Stretched();
        // This is the part that moves, so the component gets its Rect. Half its width of 96 is the
        // 48 that the stretch below is inset by; change them together.
        var avatarRoot = Kit.Box(96f, 96f, gold, blue, face.Pinned(Alignment.Center));
        // Insets of 33 above and below leave a bar 30 high in the track's 96, the same height as
        // on the widget.
        var lane = Kit.Picture("Lane", Surfaces.Framed(UiColors.Night, 15f)).Object.Stretched(new Insets(0f, 33f, 0f, 33f));
        var flag = Kit.Icon(Icons.RaceFlag, 54f).Pinned(Alignment.Right, -24f, 21f);
        // Faces move between the lane's ends, so that one at the start or at the finish stays on it.
        var stretch = Kit.Layer("Stretch", avatarRoot).Stretched(new Insets(48f, 0f, 48f, 0f));
        var track = Kit.Box(0f, 96f, lane, flag, stretch).FillsWidth();
        var chest = Kit.Icon(null, 108f);
        // A gold plate for the whole row. It is among the player's items with the gold frame, so
        // the two show or hide together.
        var highlight = Kit.Picture("Highlight", Kit.RowSurface(Tone.Reward.Top)).Object.Stretched();
        var row = Kit.ListRow(
            Kit.Box(96f, 96f, medal.Pinned(Alignment.Center), place.Stretched()),
            Kit.Column(Kit.Row(name, level).Spaced(12f).FillsWidth().Tall(48f), track).Spaced(0f).FillsWidth(),
            Kit.Box(120f, 120f, chest.Pinned(Alignment.Center))).Tall(180f).FillsWidth();
        row.With(highlight);
        // With adds the highlight after the row's contents, where it would cover them. Index 0
        // puts it behind.
        highlight.SiblingIndex = 0;
        return row.Add(new LevelRaceProgressCell
        {
            nameLabel = name,
            levelLabel = level,
            placeLabel = place,
            avatar = face,
            medal = medal,
            avatarRoot = avatarRoot.Rect,
            medals = Medals,
            rewardIcon = chest,
            playerItems = [gold, highlight],
            botItems = [blue],
        });
    }
}
