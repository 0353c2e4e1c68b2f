/*
 * Builds the object trees of the daily-missions tab and its unlock popup, and hands the game's
 * screen components the parts that they drive. Tab makes the mission cell and the claim buttons,
 * then lets ProgressBar add the chest bar and fill in the screen's fields for it; ProgressBar in
 * turn takes its markers from Marker and the chest's animation from Ready. Nothing here decides
 * what is shown when: parts that depend on progress start hidden, and their references go to the
 * components.
 */
using System.Globalization;
using Drevik.Content.Raid;
using Drevik.Game.Meta.DailyMissions.Screens;

namespace Drevik.Content.Meta.Missions;

/// <summary>The daily-missions tab, its cells and bar, and the popup that announces the missions.</summary>
internal static class MissionScreens
{
    /// <summary>
    /// Markers are anchored by fractions of the track, so they follow a change of this width; at
    /// 744 their centres fall at 124, 372 and 620.
    /// </summary>
    private const float BarWidth = 744f;

    public static SceneObject Tab() => Kit.TabPage<DailyMissionsScreen>(screen =>
    {
        screen._currentDateLabel = Kit.Text(size: 40f).Saying("01 January 2027");
        screen._refreshTimerLabel = Kit.Text(size: 40f).Saying("00:00:00");
        // The offline icon and note start hidden, so the tab opens as though connected until
        // something shows them.
        screen._noInternetIcon = Kit.Icon(Icons.Alert, 72f).Object.Hidden();
        screen._noInternetLabel = Kit.Note("missions-offline").Object.Hidden();
        screen._cellTemplate = Cell();

        // The button and its RedodeRV come as a pair and both go to the screen; keep them from the
        // same call, or the screen would hold a button and a handler that don't belong together.
        var (claimx2, rv) = ChestOpening.DoubleButton("missions-claim-x2");
        (screen._claimx2Button, screen._redodeRV) = (claimx2, rv);
        screen._claimButton = Kit.Button("missions-claim", Tone.Go).Wide(384f);
        // Both claim buttons sit under one hidden root, so the screen can show or hide the choice
        // as a whole.
        screen._claimRoot = Kit.Row(claimx2, screen._claimButton).Spaced(Kit.Gap).Named("Claims").Hidden();

        // This call also writes the bar's fields on the screen, so it is needed for more than the
        // object it returns.
        var bar = ProgressBar(screen);
        return
        [
            Kit.Ribbon(Kit.Title("missions-title", 72f), Tone.Video),
            Kit.Row(
                    screen._currentDateLabel,
                    Kit.Spring(),
                    Kit.Chip(Tone.Neutral, Kit.Icon(Icons.Clock, 48f), Kit.Text("missions-new-in", 36f), screen._refreshTimerLabel))
                .FillsWidth(),
            bar,
            Kit.Column(screen._cellTemplate.Object).Spaced(Kit.Gap).FillsWidth().Named("Missions"),
            Kit.Row(screen._noInternetIcon, screen._noInternetLabel).Spaced(12f),
            screen._claimRoot,
        ];
    });

    /// <summary>
    /// The continue button is stored on the screen in the same expression that places it, so moving
    /// that line must keep the assignment.
    /// </summary>
    public static SceneObject Unlock() => Kit.Popup<DailyMissionsUnlockScreen>("missions-unlock-title", screen =>
    [
        Kit.Showcase(Kit.Icon(Icons.Missions)),
        Kit.Body("missions-unlock-text").Wrapped(),
        Kit.Below(screen._continueButton = Kit.MainButton("missions-unlock-continue")),
    ], Tone.Video);

    /// <summary>The bar of the day's claims on a card: three markers along the track and the chest at its end.</summary>
    private static SceneObject ProgressBar(DailyMissionsScreen screen)
    {
        // Two fills share one track: the muted one goes to the screen as the missions' progress,
        // and the gold one, held over it, goes to the bar component as the claimed part.
        var claimed = Kit.BarFill(Tone.Reward);
        screen._missionsProgressBar = Kit.BarFill(Tone.Muted);
        var track = Kit.ProgressBar(screen._missionsProgressBar).Wide(BarWidth).Holding(claimed.Stretched(Surfaces.Outline));
        // ToArray matters: the markers are read several times below, and a lazy sequence would
        // build new ones on each pass, leaving the component with references to objects that are
        // not on the track.
        var markers = Enumerable.Range(0, 3).Select(Marker).ToArray();
        track.Holding(markers.Select(marker => marker.Root));

        var chest = Kit.Icon(Icons.ChestGold, 168f);
        var rays = Kit.Rays(300f).Object.Hidden();
        // Rays and chest share a root while the tick stays outside it, so greying or hiding the
        // root leaves the tick untouched.
        var chestRoot = Kit.Box(180f, 180f, rays, chest.Object).Named("Chest");
        var check = Kit.Icon(Icons.Check, 120f).Object.Named("Opened").Hidden();
        var button = Kit.Tappable("missions-chest", Kit.Box(180f, 180f, chestRoot, check));
        var grey = chestRoot.Add(new CanvasGroup());
        // The same button goes to the screen here and to the bar component below; replacing it
        // means changing both.
        screen._claimChestButton = button;
        screen._rewardGrayscale = [grey];
        screen._readyToClaimObjects = [rays];

        track.Add(new DailyMissionProgressBar
        {
            _progressBar = claimed,
            _claimedRoots = [.. markers.Select(marker => marker.Claimed)],
            _checkMarks = [.. markers.Select(marker => marker.Check)],
            _numbers = [.. markers.Select(marker => marker.Number)],
            _claimChestButton = button,
            _chestRoot = chestRoot,
            _checkMarkRoot = check,
            _readyToClaimChestAnimation = Ready(chest.Object, rays),
        });
        return Kit.Card(Kit.Row(track, button).Spaced(Kit.Gap)).FillsWidth().Named("Chest bar");
    }

    /// <summary>The chest grows and its rays come on: it is ready to open.</summary>
    private static QxTweenAnimation Ready(SceneObject chest, SceneObject rays)
    {
        // Grows the chest by 15 percent over 0.35 seconds. The tween is added to the chest picture
        // and not to its root, so the rays keep their size.
        var grow = chest.Add(new QxTweenScale
        {
            startScale = Vector3.One,
            endScale = new Vector3(1.15f, 1.15f, 1f),
            duration = 0.35f,
            easingMethod = EasingMethod.EaseOut,
            easingType = EasingType.Cubic,
        });
        return chest.Add(new QxTweenAnimation { rootToDeactivate = rays, Tweens = [new(grow)] });
    }

    /// <summary>A mission's place on the bar: its number until it is claimed, then a gold ball with a tick.</summary>
    private static (SceneObject Root, SceneObject Number, SceneObject Claimed, SceneObject Check) Marker(int index)
    {
        var ball = Kit.Picture("Ball", Surfaces.Ball(Tone.Neutral)).Object.Stretched();
        var gold = Kit.Picture("Claimed", Surfaces.Ball(Tone.Reward)).Object.Stretched().Hidden();
        var number = Kit.Text(size: 44f).Saying((index + 1).ToString(CultureInfo.InvariantCulture)).Object.Named("Number").Stretched();
        var check = Kit.Icon(Icons.Check, 60f).Object.Named("Check").Hidden();
        // Anchors the marker at the middle of its third of the track: index 0 gives 1/6, index 1
        // gives 3/6 and index 2 gives 5/6. The 6 is twice the number of markers, so another count
        // needs another divisor here as well as in the range that ProgressBar runs over.
        var root = Kit.Box(84f, 84f, ball, gold, number, check).Named($"Marker {index + 1}")
            .Anchored(new Vector2((index * 2 + 1) / 6f, 0.5f), new Vector2(0.5f), Vector2.Zero);
        // Number comes before gold here, while the three after the root are all of one type:
        // swapping them would still compile and light the wrong part.
        return (root, number, gold, check);
    }

    /// <summary>One mission on paper: the icon in a hollow, the text over its progress, the reward, and the swap button.</summary>
    private static DailyMissionCell Cell()
    {
        var icon = Kit.Icon(null, 108f);
        var description = Kit.Heading(size: 40f).Aligned(Alignment.Left).FillsWidth();
        var progressLabel = Kit.Text(size: 32f).Saying("0/0");
        var fill = Kit.BarFill(Tone.Go);
        var progress = Kit.ProgressBar(fill, progressLabel);
        var (rewardIcon, rewardAmount) = (Kit.Icon(null, 72f), Kit.Heading(size: 40f).Saying("x0"));
        var reward = Kit.Column(rewardIcon, rewardAmount).Spaced(0f).Named("Reward").Wide(144f);
        // Taken from the reward's icon, so this origin moves with the icon when the row's layout
        // changes.
        var origin = rewardIcon.Rect;

        var replace = Kit.RoundButton("missions-replace", Icons.Restart, Tone.Neutral, 96f);
        var claimed = Kit.Layer("Claimed", Kit.Icon(Icons.Check, 108f).Object.Pinned(Alignment.Right, -84f)).Stretched().Hidden();
        var ready = Kit.Layer("Ready", Kit.Chip(Tone.Go, Kit.Text("missions-done", 32f)).Pinned(Alignment.TopRight, -96f, -6f))
            .Stretched().Hidden();

        // Keep and skip lie on a shaded panel stretched over the whole row, so the question of
        // swapping covers the mission it concerns.
        var keep = Kit.Button("missions-keep", Tone.Neutral).Wide(300f);
        var (skip, rv) = ChestOpening.DoubleButton("missions-skip");
        skip.Wide(420f);
        var shade = Kit.Picture("Shade", Surfaces.Rounded(32f)).Object.Tinted(UiColors.Shade).Stretched();
        var panel = Kit.Layer("Replace", shade, Kit.Row(keep, skip).Spaced(Kit.Gap).Stretched()).Stretched();
        var transition = RaidMotion.Pop(panel, 0.25f);
        // Switched off only here, after the transition has been made from it; the cell receives
        // that transition together with the replace, keep and skip buttons.
        panel.SetActive(false);

        // The overlays are held by the row and not laid out among its columns, so showing one
        // doesn't shift the text or the reward. The row itself is hidden because Tab uses it as
        // the template for missions' cells.
        var row = Kit.ListRow(
                Kit.Well(icon).Sized(144f),
                Kit.Column(description, progress).Spaced(12f).FillsWidth(),
                reward,
                replace)
            .Tall(192f)
            .FillsWidth()
            .Holding(claimed, ready, panel)
            .Named("Mission")
            .Hidden();
        return row.Add(new DailyMissionCell
        {
            _missionIcon = icon,
            _rewardDescription = description,
            _currentMissionProgressLabel = progressLabel,
            _currentMissionProgressBar = fill,
            _dooberOrigin = origin,
            _replaceMissionTransition = transition,
            _replaceButton = replace,
            _keepButton = keep,
            _skipButton = skip,
            _rv = rv,
            _rewardAmount = rewardAmount,
            _rewardIcon = rewardIcon,
            _rewardRoot = reward,
            _readyToClaimRoots = [ready],
            _claimedRoots = [claimed],
        });
    }
}
