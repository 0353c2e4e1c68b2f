/*
 * Builds the lucky wheel's page, its two pop-ups and the widget for the home. Each builder creates
 * the widgets, stores them in the fields of its screen or component, and returns the layout that
 * holds the same objects. The page draws on WheelPrizes for its prizes, on WheelArt for its
 * pictures and on Piece for the template of one prize. Children are listed back to front, so their
 * order decides what covers what.
 */
using Drevik.Game.Meta.LuckyWheel;

namespace Drevik.Content.Shop;

/// <summary>The lucky wheel: its unlock pop-up, the wheel itself, the home's widget and the single-prize pop-up.</summary>
internal static class WheelScreens
{
    /// <summary>
    /// The painted face scales to this size: its slices, 222 of 512 in radius, reach about 375
    /// here, so prizes at 282 stand well inside them.
    /// </summary>
    private const float WheelSize = 864f;

    /// <summary>How far from the middle a piece's prize stands.</summary>
    private const float PrizeRadius = 282f;

    public static SceneObject Unlock() => Kit.Popup<LuckyWheelUnlockPopup>("lucky-wheel-unlock-title", screen =>
    [
        Kit.Showcase(Kit.Icon(Icons.Wheel).Spinning(6f)),
        Kit.Body("lucky-wheel-unlock-text").Wrapped(),
        screen.continueButton = Kit.MainButton("lucky-wheel-unlock-continue"),
    ], Tone.Video);

    public static SceneObject Wheel() => Kit.Hud<LuckyWheelScreen>(screen =>
    {
        var prizes = WheelPrizes.Table;
        screen.prizeDatabase = prizes;
        // Steep at first and flat at the end: 0.86 is reached after 55% of the time, and the last
        // 20% covers only 0.03.
        screen.curve = Curve.Smooth((0f, 0f), (0.55f, 0.86f), (0.8f, 0.97f), (1f, 1f));
        screen.pegFeedback = Cues.Of(Sfx.WheelTick);
        screen.prizeFeedback = Cues.Of(Sfx.Reward, HapticPreset.MediumImpact);
        screen.pieceTemplate = Piece();

        // The slice count comes from the same table the screen gets, so adding a prize there also
        // adds a slice.
        var face = Kit.Picture("Face", WheelArt.Face(prizes.prizes.Count)).Stretched();
        // Only this layer is handed over as the wheel object. The shadow, hub, flipper and glow
        // are its siblings in the stand, so turning the wheel leaves them still.
        var wheel = Kit.Layer("Wheel", face).Sized(WheelSize).Pinned(Alignment.Center);
        screen.wheelObject = wheel.Rect;
        screen.wheelRewardFG = Kit.Picture("Glow", Surfaces.Glow).Tinted(UiColors.Gold).Sized(WheelSize + 240f).Pinned(Alignment.Center);
        // The pivot lies 0.66 of the way up the picture, about 45 below its top edge, close to the
        // gold pin painted at y 46, so the flipper swings about that pin.
        var flipper = Kit.Picture("Flipper", WheelArt.Flipper).Sized(96f, 132f)
            .Anchored(Alignment.Top.Fraction, new(0.5f, 0.66f), new(0f, 24f));
        screen.flipperObject = flipper.Rect;
        var stand = Kit.Box(WheelSize, WheelSize,
            Kit.Picture("Shadow", Surfaces.Disc).Tinted(UiColors.Ink.WithAlpha(0.4f)).Sized(WheelSize).Pinned(Alignment.Center, 0f, -18f),
            wheel,
            Kit.Picture("Hub", WheelArt.Hub).Sized(168f).Pinned(Alignment.Center),
            flipper,
            screen.wheelRewardFG).Pinned(Alignment.Center, 0f, 84f);

        screen.timerLabel = Kit.Text(size: 42f).Saying("23h 59m");
        screen.timerContainer = Kit.Column(Kit.Text("lucky-wheel-next-free", 36f), ShopKit.Countdown(screen.timerLabel))
            .Spaced(6f).Pinned(Alignment.Bottom, 0f, 480f);
        screen.hint = Kit.Column(
                Kit.Bubble(Kit.Body("lucky-wheel-hint")),
                Kit.Icon(Icons.Hand, 120f).Turned(160f).Object)
            .Spaced(0f).Bobbing(18f).Pinned(Alignment.Bottom, 264f, 400f);

        // This button and the two video buttons below share one spot, 264 above the bottom, and
        // would overlap if shown together.
        screen.spinFreeButton = Kit.MainButton("lucky-wheel-spin").Pinned(Alignment.Bottom, 0f, 264f).Sounding(Sfx.WheelSpin);
        screen.multiRV = Kit.Caption();
        screen.spinRVButton = ShopKit.VideoButton("lucky-wheel-spin-x2", screen.multiRV, out screen.spinRV, 600f)
            .Tall(156f).Pinned(Alignment.Bottom, 0f, 264f).Sounding(Sfx.WheelSpin);
        screen.multiRVMore = Kit.Caption();
        screen.spinRVMoreButton = ShopKit.VideoButton("lucky-wheel-spin-x3", screen.multiRVMore, out screen.spinRVMore, 600f)
            .Tall(156f).Pinned(Alignment.Bottom, 0f, 264f).Sounding(Sfx.WheelSpin);
        screen.backButton = Kit.RoundButton("lucky-wheel-back", Icons.Back).Pinned(Alignment.TopLeft, 96f, -120f).GoingBack();
        return
        [
            Kit.Backdrop(UiColors.Dusk),
            Kit.Ribbon(Kit.Title("lucky-wheel-title"), Tone.Video).Pinned(Alignment.Top, 0f, -180f),
            stand,
            screen.timerContainer,
            screen.spinFreeButton,
            screen.spinRVButton,
            screen.spinRVMoreButton,
            screen.hint,
            screen.backButton,
        ];
    });

    /// <summary>The home's side button: the wheel, a badge while a free spin waits, and the time to the next one.</summary>
    public static SceneObject Widget()
    {
        var timer = Kit.Text(size: 32f);
        var button = Kit.EventButton("lucky-wheel", Icons.Wheel, timer);
        var badge = Kit.Badge(Kit.Text(size: 36f).Saying("!")).Pinned(Alignment.TopRight, -12f, -12f).Pulsing(0.12f, 0.9f);
        var dock = Kit.Spinner(72f).Object.Pinned(Alignment.Center);
        var shadow = Kit.Dim().Named("Shadow");
        // The dimming layer takes no presses, so it cannot block what lies under it even at its
        // size of 5000, chosen to reach far beyond the small widget it is centred on.
        shadow.Get<Image>().HitTarget = false;
        shadow.Sized(5000f).Pinned(Alignment.Center);
        var hint = Kit.Icon(Icons.Hand, 96f).Turned(-90f).Object.Bobbing(14f).Pinned(Alignment.Left, -84f, 0f);
        // The canvas is kept in a variable because the widget component also needs it, as its
        // tutorial canvas, besides its place on the object.
        var canvas = new UiCanvas { SortingOrder = 10001 };
        // The shadow comes first, so the button with its badge, and the hand, stay bright above
        // it.
        var root = Kit.Layer("Root", shadow, button.Object.Holding(badge, dock), hint).Stretched();
        var widget = Kit.Layer("LuckyWheelWidget", root).Sized(144f, 168f).With(canvas);
        widget.Add(new LuckyWheelWidget
        {
            Button = button,
            Notification = badge,
            Timer = timer,
            LoadingDock = dock,
            root = root,
            tutorialShadow = shadow,
            tutorialHint = hint,
            tutorialCanvas = canvas,
        });
        return widget;
    }

    /// <summary>
    /// The gift is just the starting picture; the screen keeps the icon and the empty title as its
    /// result fields.
    /// </summary>
    public static SceneObject PrizePopup() => Kit.Popup<WheelSystemPrizePopup>("lucky-wheel-prize-title", screen =>
    [
        Kit.Showcase(screen.resultIcon = Kit.Icon(Icons.Gift)),
        screen.resultText = Kit.Title(size: 96f),
        screen.quitButton = Kit.MainButton("lucky-wheel-prize-claim"),
    ], Tone.Reward);

    /// <summary>A piece covers the wheel and turns with it; its prize stands out from the middle and reads upright.</summary>
    private static SceneObject Piece()
    {
        var icon = Kit.Icon(null, 132f);
        var amount = Kit.Text(size: 54f);
        // The prize stands left of the middle and is turned 90 degrees anticlockwise, so its top
        // points outwards. Turning the piece 90 degrees clockwise brings it from (-282, 0) to (0,
        // 282), where the two turns cancel and it reads upright. Offset and angle must change
        // together.
        var prize = Kit.Column(icon, amount).Spaced(-12f).Pinned(Alignment.Center, -PrizeRadius, 0f);
        prize.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        // Stretched over the wheel, the piece shares its centre, so turning the piece carries the
        // prize round the hub. It starts hidden because it serves as a template.
        var piece = Kit.Layer("Piece", prize).Stretched().Hidden();
        piece.Add(new WheelPiece { icon = icon, valueText = amount, prizeRoot = prize });
        return piece;
    }
}
