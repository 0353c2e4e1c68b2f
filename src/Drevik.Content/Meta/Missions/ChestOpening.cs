using Drevik.Content.Artifacts;
using Drevik.Content.Effects;
using Drevik.Content.Raid;
using Drevik.Game.Castle.Raid.Screens;
using Drevik.Game.Meta.Chests;
using Drevik.Game.Tokens.Artifacts.Screens;

namespace Drevik.Content.Meta.Missions;

/// <summary>
/// The chest that opens on its own screen: a violet and gold chest that rattles while it waits, squashes, tips and throws
/// its lid back when tapped, and hops open again for each card that it throws out.
/// </summary>
internal static class ChestOpening
{
    /// <summary>How far the lid swings back, in degrees.</summary>
    private const float LidOpen = 34f;

    /// <summary>When the opening clip tells the screen to throw the first card: as the lid flies.</summary>
    private const float ThrowTime = 0.62f;

    /// <summary>Where the lid's hinge is, from the chest's centre: its back left corner in the picture.</summary>
    private static readonly Vector2 Hinge = new(-195f, -15f);

    public static SceneObject Screen() => Kit.Hud<OpenChestScreen>(screen =>
    {
        var (chest, handler, mouth) = Chest();
        screen._chestAnimation = chest.Get<ClipPlayer>();
        screen._chestAnimatorEventHandler = handler;
        screen._rewardStartTransform = mouth.Rect;
        screen._cellTemplate = Card();
        screen._artifactsCellTemplate = ArtifactCard();
        screen._cellsOffset = 264f;
        var landing = Kit.Layer("Landing").Sized(96f).Pinned(Alignment.Top, 0f, -84f);
        screen._prizeLanding = landing.Rect;
        var row = Kit.Layer("Rewards", screen._cellTemplate.Object, screen._artifactsCellTemplate.Object).Sized(1080f, 252f).Pinned(Alignment.Center, 0f, -336f);
        screen._rewardCellsRoot = row.Rect;

        screen._openButton = Kit.TapArea("chest-open");
        var hint = Kit.Text("chest-tap", 60f).Named("Hint").Pulsing();
        var open = screen._openButton.Object.Sized(600f, 720f).Pinned(Alignment.Center, 0f, 168f)
            .Holding(hint.Object.Pinned(Alignment.Bottom, 0f, 12f));

        var (claimx2, rv) = DoubleButton();
        (screen._claimx2Button, screen._redodeRV) = (claimx2, rv);
        screen._claimButton = Kit.Button("chest-claim", Tone.Go).Wide(432f).Hidden();
        screen._closeButton = Kit.MainButton("chest-continue", Tone.Neutral).Wide(504f).Hidden();
        var buttons = Kit.Column(claimx2.Hidden(), screen._claimButton, screen._closeButton).Spaced(Kit.Gap)
            .Pinned(Alignment.Bottom, 0f, 300f);

        return
        [
            // The strip of balances stays in view above, for the prizes to fly to, but its buttons are out of reach.
            Kit.Stopper(),
            Kit.Backdrop(UiColors.Night).Stretched(new Insets(0f, Kit.TopBarHeight, 0f, 0f)),
            Kit.Ribbon(Kit.Title("chest-title", 84f), Tone.Reward).Pinned(Alignment.Top, 0f, -288f),
            landing,
            chest.Pinned(Alignment.Center, 0f, 168f),
            row,
            open,
            buttons,
        ];
    }).Fading();

    /// <summary>The chest, its handler of the opening's event and the mouth that the cards come out of.</summary>
    private static (SceneObject Chest, ChestAnimatorEventHandler Handler, SceneObject Mouth) Chest()
    {
        var glow = Kit.Box(960f, 960f, Kit.Rays(960f, UiColors.Gold).Object.Stretched()).Named("Glow")
            .Holding(new CanvasGroup { Alpha = 0f }).Pinned(Alignment.Center, 0f, 60f);
        var body = Kit.Picture("Body", MissionIcons.ChestBase).Stretched();

        // The lid turns about its hinge at the back, on the left of the picture: the hinge holds it, offset to its place.
        var lid = Kit.Picture("Lid", MissionIcons.ChestLid).Sized(480f).Pinned(Alignment.Center, -Hinge.X, -Hinge.Y);
        var hinge = Kit.Layer("Hinge", lid.Object).Sized(0f).Pinned(Alignment.Center, Hinge.X, Hinge.Y);
        var mouth = Kit.Layer("Mouth").Sized(24f).Pinned(Alignment.Center, 0f, 30f);
        var burst = Kit.Layer("Burst").Pinned(Alignment.Center, 0f, 60f).Add(Vfx.Sparkle(UiColors.Gold, 140f, 40).ForUi());
        var tilt = Kit.Layer("Tilt", body.Object, mouth, hinge).Stretched();
        tilt.Rect.Pivot = new Vector2(0.5f, 0.1f);

        var chest = Kit.Box(480f, 480f, glow, Shadow(), tilt, burst.Object,
            Sound("Rattle", Sfx.ChestRattle), Sound("Opening", Sfx.ChestOpen), Sound("Prize", Sfx.ChestPrize[1])).Named("Chest");
        var handler = chest.Add(new ChestAnimatorEventHandler { _particleSystem = burst });
        chest.Add(new ClipPlayer { Clips = [Idle(), Open(), Spawn()] });
        return (chest, handler, mouth);
    }

    /// <summary>A soft patch on the floor that stays while the chest hops.</summary>
    private static SceneObject Shadow() => Kit.Picture("Shadow", Surfaces.Ball(Tone.Muted)).Object
        .Tinted(UiColors.Ink.WithAlpha(0.35f)).Sized(360f, 60f).Pinned(Alignment.Bottom, 0f, 54f);

    private static SceneObject Sound(string name, AudioClip clip) =>
        new SceneObject(name).With(new AudioSource { Clip = clip, PlayOnEnable = true }).Hidden();

    /// <summary>Sits and breathes, and now and then rattles its lid as though something inside wanted out.</summary>
    private static AnimationClip Idle() => new AnimationClip(OpenChestScreen.IdleClip, 2.4f, loops: true)
        .Scale("Tilt", (0f, 1f), (1.2f, 1.03f, TweenEase.InOutSine), (2.4f, 1f, TweenEase.InOutSine))
        .Rotation("Tilt", (0f, 0f), (1.7f, 0f), (1.8f, 4f), (1.9f, -4f), (2f, 3f), (2.1f, -2f), (2.2f, 0f))
        .Rotation("Tilt/Hinge", (0f, 0f), (1.75f, 0f), (1.85f, 7f), (1.95f, 0f), (2.05f, 5f), (2.15f, 0f))
        .AnchoredPosition("Tilt/Hinge", (0f, Hinge))
        .Alpha("Glow", (0f, 0f))
        .Active("Rattle", (0f, false), (1.75f, true));

    /// <summary>Squashes, tips from side to side, and throws the lid back in a burst of light.</summary>
    private static AnimationClip Open() => new AnimationClip(OpenChestScreen.OpenClip, 1.1f)
        .Scale("Tilt",
            (0f, Vector3.One), (0.16f, new Vector3(1.14f, 0.82f, 1f), TweenEase.OutQuad),
            (0.5f, new Vector3(0.9f, 1.12f, 1f), TweenEase.OutQuad), (0.75f, Vector3.One, TweenEase.OutBack))
        .Rotation("Tilt", (0f, 0f), (0.1f, -7f), (0.22f, 7f), (0.34f, -5f), (0.46f, 0f))
        .Rotation("Tilt/Hinge", (0f, 0f), (0.5f, 0f), (0.78f, LidOpen, TweenEase.OutBack))
        .AnchoredPosition("Tilt/Hinge", (0f, Hinge), (0.5f, Hinge), (0.7f, Hinge + new Vector2(-12f, 36f), TweenEase.OutQuad))
        .Alpha("Glow", (0f, 0f), (0.5f, 0f), (0.9f, 1f, TweenEase.OutQuad))
        .Active("Rattle", (0f, true))
        .Active("Opening", (0f, false), (0.48f, true))
        .Event<ChestAnimatorEventHandler>(ThrowTime, handler => handler.PlaySystem());

    /// <summary>A hop that lifts the lid a little further for each card after the first.</summary>
    private static AnimationClip Spawn() => new AnimationClip(OpenChestScreen.SpawnClip, 0.45f)
        .Scale("Tilt",
            (0f, Vector3.One), (0.1f, new Vector3(1.08f, 0.9f, 1f)), (0.25f, new Vector3(0.95f, 1.07f, 1f)), (0.45f, Vector3.One))
        .Rotation("Tilt/Hinge", (0f, LidOpen), (0.15f, LidOpen + 10f), (0.45f, LidOpen, TweenEase.OutBack))
        .Active("Prize", (0f, false), (0.05f, true));

    /// <summary>A card of one currency; its multiplier tag pops on after a doubled claim.</summary>
    private static RewardCell Card()
    {
        var (icon, amount) = (Kit.Icon(), Kit.Text(size: 60f));
        var tag = Kit.Chip(Tone.Video, Kit.Text(size: 36f).Named("Multiplier")).Pinned(Alignment.TopRight, -24f, -12f);
        var cell = Kit.RewardCell(icon, amount).Holding(tag).Pinned(Alignment.Center).Hidden();
        return cell.Add(new RewardCell
        {
            _icon = icon,
            _amount = amount,
            _multiplier = tag.Child("Multiplier")!.Get<Label>(),
            _multiplierAnimation = RaidMotion.Pop(tag),
        });
    }

    /// <summary>An artifact's card, shrunk to stand in the row of currencies' cards.</summary>
    private static ArtifactsMenuCell ArtifactCard()
    {
        var cell = ArtifactsScreens.Cell(tappable: false);
        cell.Object.Scaled(0.75f).Pinned(Alignment.Center).Hidden();
        return cell;
    }

    /// <summary>The video button, which shows a skip ticket in place of the video's sign while the player holds one.</summary>
    public static (KitButton Button, RedodeRV Rv) DoubleButton(string key = "chest-claim-x2")
    {
        var button = Shop.ShopKit.VideoButton(key, Kit.Caption(key), out var rv);
        return (button, rv);
    }
}
