/*
 * Builds the object trees of three survival screens in code. Each method makes its widgets first,
 * nests them in a container under a named root, and then adds the screen component, whose fields
 * point at the widgets it has to drive. Clicks are wired only after that, because their handlers
 * are methods of the component. SurvivalPack.Canvas places the returned roots together on one
 * canvas.
 */
using Drevik.Game.Battle.Hud;
using Drevik.Game.Level.Survival;

namespace Drevik.Content.Survival;

/// <summary>The ends of a survival level: won, with the survivors banked; lost, with an extra life or the run's score; and the glow of danger.</summary>
internal static class SurvivalEndScreens
{
    public static SceneObject Completed()
    {
        // Made with a size and no text; the screen reaches this label through collectedGuysText.
        var survivors = Kit.Title(size: 96f);
        var score = Kit.Well(
            Kit.Heading("survival-survivors"),
            Kit.Row(Kit.Icon(Icons.Unit, 120f), survivors).Spaced(Kit.Gap)).Named("Score").Wide(720f);
        var next = Kit.MainButton("survival-next", Tone.Go);
        // Pinned offsets run to an object's centre, so the 168 high button at 156 spans 72 to 240
        // above the bottom. The leaderboard's floor of 264 leaves 24 clear above it; move one and
        // the other has to follow.
        var stage = WonStage.Build(
            WonStage.RibbonOf(Tone.Reward), 360f, score, 240f, (1200f, 120f), 264f,
            Kit.Box(504f, 168f, next.Object.Stretched()).Pinned(Alignment.Bottom, 0f, 156f));
        var root = Kit.Layer("SurvivalLevelCompletedScreen", stage.Container);
        var screen = root.Add(new SurvivalLevelCompletedScreen
        {
            container = stage.Container,
            tapObject = next.Object,
            confetti = stage.Confetti,
            levelText = stage.Level,
            collectedGuysText = survivors,
            ribbon = stage.Ribbon,
            scorePanel = score,
            leaderBoard = stage.Board,
            trophy = stage.Trophy,
        });
        next.OnClick(screen.NextButtonTapped);
        return root;
    }

    public static SceneObject GameOver()
    {
        var heading = Kit.Title(size: 72f);
        // The animator has to be attached here, since ribbonAnim is later read back from the
        // header with Get; the extra life below follows the same rule for reviveAnim.
        var header = Kit.Header(heading, Tone.Danger).With(Bounces.Animator());
        var countdown = Kit.Heading(size: 132f).Stretched();
        // The face is inset by 12 on each side, 240 within 264, which leaves the dark disc showing
        // as a rim. The seconds come last so that they draw over both discs.
        var ring = Kit.Box(
            264f,
            264f,
            Kit.Picture("Rim", Surfaces.Disc).Tinted(UiColors.Ink).Stretched(),
            Kit.Picture("Face", Surfaces.Disc).Tinted(UiColors.Paper).Stretched(12f),
            Kit.Icon(Icons.Heart, 72f).Pinned(Alignment.Top, 0f, -60f),
            countdown.Named("Seconds"));
        var revive = Kit.VideoButton("survival-revive");
        var offer = Kit.Column(ring, revive.Object).Spaced(Kit.Gap).Named("Offer");
        var extraLife = Kit.Column(Kit.Showcase(Kit.Icon(Icons.Heart), 300f), Kit.Title("survival-extra-life"))
            .Spaced(Kit.Gap).Named("Extra life").With(Bounces.Animator());
        var (troops, best) = (Kit.Title(size: 84f), Kit.Title(size: 84f));
        var score = Kit.Row(
                Kit.Well(Kit.Heading("survival-score"), Kit.Row(Kit.Icon(Icons.Unit, 96f), troops).Spaced(12f)),
                Kit.Well(Kit.Heading("survival-best-score"), Kit.Row(Kit.Icon(Icons.Crown, 96f), best).Spaced(12f)))
            .Spaced(Kit.Gap).Wide(804f).Named("Score");
        var retry = Kit.MainButton("survival-new-run", Tone.Go, Icons.Restart);
        var skull = Kit.Showcase(Kit.Icon(Icons.Skull), 240f);
        var (boardBox, board) = Bounces.Leaderboard();
        // The skull, offer, extra life and score all sit in one panel, and the screen holds each
        // of them separately. Adding half the board's height puts its lower edge, not its centre,
        // 120 above the bottom.
        var container = Kit.Layer(
            "Container",
            Kit.Dim(),
            Kit.Panel(
                header,
                Kit.Space(12f),
                skull,
                offer,
                extraLife,
                score,
                Kit.Below(retry.Object)).Aligned(Alignment.Top).At(Alignment.Top, 0f, 180f),
            boardBox.Pinned(Alignment.Bottom, 0f, 120f + boardBox.Rect.Size.Y / 2f));
        var root = Kit.Layer("SurvivalGameOverScreen", container);
        var screen = root.Add(new SurvivalGameOverScreen
        {
            container = container,
            reviveButton = revive,
            retryButton = retry,
            headingLabel = heading,
            troopsLabel = troops,
            bestLabel = best,
            countdownLabel = countdown,
            ribbonAnim = header.Get<Animator>(),
            reviveAnim = extraLife.Get<Animator>(),
            scorePanel = score,
            reviveOffer = offer,
            leaderboard = board,
            skull = skull,
        });
        retry.OnClick(screen.RestartButtonTapped);
        // Only the button starts inactive; the countdown ring in the same offer stays active.
        revive.Object.SetActive(false);
        return root;
    }

    /// <summary>A red glow along every edge of the picture, pulsing as the crowd dwindles.</summary>
    public static SceneObject Danger()
    {
        var glow = Kit.Layer(
            "Glow",
            Edge(Alignment.Left, 420f, 2600f),
            Edge(Alignment.Right, 420f, 2600f),
            Edge(Alignment.Top, 1500f, 420f),
            Edge(Alignment.Bottom, 1500f, 420f));
        // One group over all four edges lets a single alpha fade them together. It starts
        // invisible, and it lets touches through, as the layer would otherwise cover the level
        // beneath.
        var group = glow.Add(new CanvasGroup { Alpha = 0f, BlocksHits = false });
        var container = Kit.Layer("Container", glow);
        var root = Kit.Layer("DangerScreen", container);
        root.Add(new DangerScreen { container = container, canvasGroup = group });
        return root;
    }

    /// <summary>
    /// Pinned without an offset, the strip is centred on its side, so half of its 420 thickness,
    /// 210, falls inside the picture.
    /// </summary>
    private static Image Edge(Alignment side, float width, float height) =>
        Kit.Picture("Edge", Surfaces.Glow).Tinted(Color.Hex(0xf0453f)).Sized(width, height).Pinned(side);
}
