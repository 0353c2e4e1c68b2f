/*
 * Builds in code the object trees of the chest room: its panel, the key found in levels and the
 * level's key bar. Panel makes the chest and key templates first, gives them to the grid, the row
 * and their area components, then joins those through the view and the adapter. A chest's opening
 * runs on clip events: its opening clip calls ChestAnimationTrigger, and the clip of a Reveal
 * calls ChestHidder when it ends. Clips find the parts they move by name, such as "Pose/Closed",
 * so a renamed object needs its clips changed too.
 */
using Drevik.Content.Models;
using Drevik.Game.Meta.ChestRoom;
using Drevik.Game.Meta.ChestRoom.Room;
using static Drevik.Content.Models.Sculpting.Shapes;


namespace Drevik.Content.Shop;

/// <summary>The chest room's panel, the key that lies in levels, and the level's key bar.</summary>
internal static class ChestRoomScreens
{
    /// <summary>
    /// Equals the eight default rewards plus the one best prize, and fills the three by three grid
    /// that Panel sizes. A change here must be matched in both.
    /// </summary>
    public const int Chests = 9;
    /// <summary>
    /// Goes to the room's view as its maximum and sets how many icons KeyBar makes.
    /// </summary>
    public const int Keys = 3;

    /// <summary>The room of one chest in the grid, as large as leaves the way out on the screen under the keys.</summary>
    private const float ChestCell = 264f;

    /// <summary>
    /// Each bit is shifted by half its width (0.24 / 2 = 0.12, 0.18 / 2 = 0.09), so it starts at
    /// the shaft's middle and sticks out to one side only. The mesh is built once and shared by the
    /// keys that LevelKey makes.
    /// </summary>
    private static readonly Mesh KeyModel = Group(
        Torus(0.26f, 0.09f, Swatch.Gold).Turned(90f, 0f, 0f).At(0f, 1.05f, 0f),
        Box(0.13f, 0.8f, 0.13f, Swatch.Gold).At(0f, 0.2f, 0f),
        Box(0.24f, 0.1f, 0.12f, Swatch.Gold).At(0.12f, 0.25f, 0f),
        Box(0.18f, 0.1f, 0.12f, Swatch.Gold).At(0.09f, 0.45f, 0f)).Build();

    /// <summary>Gems in most chests, and one of each free upgrade level; the best prize joins them as each visit opens.</summary>
    private static List<ChestRoomAdapter.RewardInfo> Rewards =>
    [
        Gems(5), Gems(5), Gems(8), Gems(10), Gems(10), Gems(15), Gems(25),
        new() { Amount = 1, UpgradeKind = ChestRoomAdapter.UpgradeEnum.Guys, Sprite = Icons.Army },
    ];

    public static SceneObject Panel()
    {
        var group = new CanvasGroup();
        // Sorts above the level's key bar, which has 12,000, so the room covers it.
        var canvas = new UiCanvas { SortingOrder = 15_000, OverrideSorting = true };
        var best = Kit.Icon(null, 168f);
        var chestTemplate = ChestTemplate();
        // Three cells and the two gaps between them: 3 × 264 + 2 × 12 = 816 each way.
        var grid = Kit.Grid(3, new(ChestCell), chestTemplate).Spaced(12f).Sized((3f * ChestCell) + 24f, (3f * ChestCell) + 24f);
        var keyTemplate = KeyIcon();
        var keyRow = Kit.Row(keyTemplate).Spaced(24f).Tall(132f);
        var keyArea = keyRow.Add(new KeyArea { keyTemplate = keyTemplate });
        var chestArea = grid.Add(new ChestArea { chest = chestTemplate, chestGrid = grid });
        var bestArea = best.Object.Add(new BestRewardArea { image = best });
        var audio = new AudioSource();

        var rv = ShopKit.VideoButton("chest-room-more-keys", Kit.Caption("chest-room-more-keys"), out var video, 600f);
        var noThanks = Kit.TextButton("chest-room-no-thanks");
        var room = SceneObject.Ui("ChestRoom").With(canvas, group, audio, new AutoInjector());
        var view = room.Add(new ChestRoomView
        {
            chestArea = chestArea,
            keyArea = keyArea,
            bestRewardArea = bestArea,
            audioSource = audio,
            audioClips = Sfx.ChestPrize,
            keysMax = Keys,
            chestsMax = Chests,
        });
        // Rewards is worked out anew on each read, so every panel gets a list of its own and
        // changes to one can't reach another.
        var adapter = room.Add(new ChestRoomAdapter
        {
            canvasGroup = group,
            chestRoomView = view,
            rvButton = rv.Object,
            noThanksButton = noThanks.Object,
            defaultRewards = Rewards,
            defaultBestReward = Gems(50),
            guysUpgradeIcon = Icons.Army,
            attackUpgradeIcon = Icons.Attack,
            defenseUpgradeIcon = Icons.Defence,
            _rv = video,
        });
        // View and adapter refer to each other. The adapter takes the view as it is made, so the
        // link back has to wait until here.
        view.adapter = adapter;
        rv.OnClick(adapter.OnRVClicked);
        noThanks.OnClick(adapter.OnNoThanksClicked);

        // The backdrop comes first, to lie beneath the rest. The two buttons are pinned at fixed
        // offsets in one box, so the place of one doesn't depend on the other being shown.
        return room.With(
            Kit.Backdrop(UiColors.Dusk),
            Kit.Column(
                    Kit.Ribbon(Kit.Title("chest-room-title"), Tone.Reward),
                    Kit.Panel(Kit.Row(
                            Kit.Column(Kit.Heading("chest-room-best"), Kit.Note("chest-room-best-text").Wrapped()).Spaced(6f).FillsWidth(),
                            Kit.Box(192f, 192f, Kit.Rays(300f).Object.Pinned(Alignment.Center), best.Object.Pinned(Alignment.Center)))
                        .Spaced(24f).FillsWidth()),
                    grid,
                    keyRow,
                    Kit.Box(900f, 264f, rv.Object.Pinned(Alignment.Top, 0f, -72f), noThanks.Object.Pinned(Alignment.Top, 0f, -204f)))
                .Spaced(24f)
                .Aligned(Alignment.Top)
                .Stretched(new Insets(Kit.Margin, 96f, Kit.Margin, Kit.Margin)));
    }

    /// <summary>A key lying in a level: a spinning golden key that a friendly knight picks up.</summary>
    public static SceneObject LevelKey()
    {
        var model = KeyModel.ToObject("Key", castsShadow: false);
        // The clips move only this object. The glow, the burst and the collider are outside it and
        // stay put while the key spins or shrinks.
        var spinner = new SceneObject("Spinner").With(model);
        // Both clips start at this same position; change all three together, or the key jumps when
        // a clip begins.
        spinner.Transform.LocalPosition = new Vector3(0f, 0f, -0.4f);
        var glow = new SceneObject("Glow").With(Vfx.Sparkle(Swatch.Gold.Color, 1.2f, 10).Steady(6f));
        var taken = new SceneObject("Taken").With(Vfx.Burst(Swatch.Gold.Color, 1.4f, 18).OnActivation(), Vfx.Sparkle(Color.White, 1.4f, 14).OnActivation());
        // Its bursts play on activation, so it has to start inactive or they would go off before
        // the key is taken.
        taken.SetActive(false);
        var collider = new CircleCollider { Radius = 0.6f, IsTrigger = true };
        // Swells to one and a half at 0.15 s, then shrinks to nothing by 0.5 s, so the key is out
        // of sight when the clip ends.
        var collect = new AnimationClip("Collect", 0.5f)
            .Scale("Spinner", (0f, 1f), (0.15f, 1.5f, TweenEase.OutBack), (0.5f, 0f, TweenEase.InBack))
            .Position("Spinner", (0f, new Vector3(0f, 0f, -0.4f)), (0.5f, new Vector3(0f, 0f, -2f)));
        // The last keys match the first, with 360 degrees the same as 0, so the loop shows no
        // jump.
        var idle = new AnimationClip(KeyCollectable.IDLE_ANIMATION, 1.6f, loops: true)
            .Rotation("Spinner", (0f, 0f), (0.8f, 180f), (1.6f, 360f))
            .Position("Spinner", (0f, new Vector3(0f, 0f, -0.4f)), (0.8f, new Vector3(0f, 0f, -0.65f)), (1.6f, new Vector3(0f, 0f, -0.4f)));
        var animator = new Animator { States = new StateGraph(idle, collect).OnTrigger(KeyCollectable.COLLECT_TRIGGER, collect) };
        var audio = new AudioSource { Clip = Sfx.Unlock };
        var key = new SceneObject("ChestKey") { Layer = LayerNumber.Interactable }.With(spinner, glow, taken, collider, animator, audio);
        return key.With(new KeyCollectable
        {
            audioSource = audio,
            Collider = collider,
            ParticleGetKey = taken,
            ParticleGlow = glow,
            Anim = animator,
        });
    }

    /// <summary>The level's bar of three keys under the level caption, shown for a moment after each key.</summary>
    public static SceneObject KeyBar()
    {
        // ToList matters: the icons are used twice, in the bar's slots and in KeyCanvas. A lazy
        // query would make a second set, and KeyCanvas would switch icons that aren't on the bar.
        var dim = Enumerable.Range(0, Keys).Select(_ => Kit.Icon(Icons.Key, 84f).Tinted(UiColors.Ink.WithAlpha(0.45f)).Object).ToList();
        var lit = Enumerable.Range(0, Keys).Select(_ => Kit.Icon(Icons.Key, 84f).Object.Hidden()).ToList();
        // Each slot holds a dim key with its lit twin over it, so showing the twin lights the slot
        // without moving its neighbours.
        var slots = dim.Zip(lit, (off, on) => Kit.Box(96f, 96f, off.Pinned(Alignment.Center), on.Pinned(Alignment.Center).PoppingIn()));
        var bar = Kit.Chip(Tone.Muted, slots).Tall(120f).At(Alignment.Top, 0f, 330f);
        var root = SceneObject.Ui("KeyBar").With(new UiCanvas { SortingOrder = 12_000 }, bar);
        // The component sits on the outer object and gets the bar as its Root, so the bar can be
        // hidden without deactivating the component's own object.
        return root.With(new KeyCanvas { DisabledKeys = dim, EnableKeys = lit, Root = bar });
    }

    /// <summary>
    /// Leaves UpgradeKind at its default; only the upgrade entry in Rewards sets it.
    /// </summary>
    private static ChestRoomAdapter.RewardInfo Gems(int amount) => new() { Amount = amount, Sprite = Icons.Gems };

    /// <summary>A closed chest that drops in, giggles, and throws its lid open, calling back when the prize may rise.</summary>
    private static SceneObject ChestTemplate()
    {
        var closed = Kit.Icon(Icons.ChestGold, 228f).Named("Closed").Object.Pinned(Alignment.Center);
        var open = Kit.Icon(Icons.ChestGoldOpen, 228f).Named("Open").Object.Pinned(Alignment.Center).Hidden();
        // The animator goes on Look, so clip paths start at Pose. Moving Pose leaves the button
        // and its grid cell still.
        var look = SceneObject.Ui("Look").With(Kit.Layer("Pose", closed, open).Sized(252f).Pinned(Alignment.Center)).Sized(252f);
        var button = Kit.Tappable("chest-room-chest", look);
        // Also puts the closed picture back, so a chest that was opened before drops in shut.
        var show = new AnimationClip(ChestVisual.reset, 0.4f)
            .Active("Pose/Closed", (0f, true)).Active("Pose/Open", (0f, false))
            .Scale("Pose", (0f, 0f), (0.4f, 1f, TweenEase.OutBack));
        var idle = new AnimationClip("Idle", 1f, loops: true).Scale("Pose", (0f, 1f), (1f, 1f));
        var giggle = new AnimationClip(ChestVisual.giggle, 0.5f)
            .Rotation("Pose", (0f, 0f), (0.1f, 8f), (0.2f, -8f), (0.3f, 5f), (0.4f, -3f), (0.5f, 0f));
        // The pictures swap at 0.4 s and the event follows at 0.45 s, at the peak of the swell.
        // Keep that order, or the prize would be called while the chest still looks closed.
        var opening = new AnimationClip(ChestVisual.open, 0.7f)
            .Rotation("Pose", (0f, 0f), (0.1f, -10f), (0.2f, 10f), (0.3f, 0f))
            .Scale("Pose", (0f, 1f), (0.3f, 0.85f), (0.45f, 1.2f, TweenEase.OutBack), (0.7f, 1f))
            .Active("Pose/Closed", (0f, true), (0.4f, false)).Active("Pose/Open", (0f, false), (0.4f, true))
            .Event<ChestAnimationTrigger>(0.45f, trigger => trigger.ChestOpened());
        // Show and giggle pass on to idle when they end. Opening has no such step, so an open
        // chest isn't sent back to idle.
        var animator = new Animator
        {
            States = new StateGraph(show, idle, giggle, opening)
                .OnTrigger(ChestVisual.reset, show)
                .OnTrigger(ChestVisual.giggle, giggle, idle)
                .OnTrigger(ChestVisual.open, opening)
                .After(show, idle)
                .After(giggle, idle),
        };
        var root = button.Object.Sized(ChestCell).Hidden();
        look.Add(animator);
        // The two reveals are handed over as references and aren't added to the chest's tree here.
        var chest = root.Add(new Chest
        {
            chestVisual = root.Add(new ChestVisual { animator = animator }),
            chestHidderBig = Reveal(big: true),
            chestHidderText = Reveal(big: false),
            button = button,
        });
        // Stands beside the animator to receive the opening clip's event, and is added last
        // because it needs the finished chest.
        look.Add(new ChestAnimationTrigger { chest = chest });
        return root;
    }

    /// <summary>
    /// The prize rising out of an open chest in a glow: a large icon, or an icon over the chest with its amount on a chip
    /// across the chest's front, clear of the icon.
    /// </summary>
    private static SceneObject Reveal(bool big)
    {
        var image = Kit.Icon(null, big ? 156f : 120f);
        // The big form has no amount, so its box gets no chip and its ChestHidder gets a null
        // text.
        var amount = big ? null : Kit.Text(size: 44f);
        var glow = Kit.Picture("Glow", Surfaces.Glow).Tinted(UiColors.Gold.WithAlpha(0.7f)).Sized(big ? 264f : 216f);
        var prize = Kit.Box(
                240f, 240f, glow.Pinned(Alignment.Center, 0f, 24f), image.Pinned(Alignment.Center, 0f, 24f),
                amount is null ? null : Kit.Chip(Tone.Reward, amount).Pinned(Alignment.Center, 0f, -96f))
            .Named("Prize").Pinned(Alignment.Center);
        // The event falls on the last key, so OnOpened comes only once the prize has reached full
        // size and its height of 60.
        var rise = new AnimationClip(ChestHidder.open, 0.5f)
            .Scale("Prize", (0f, 0f), (0.35f, 1.25f, TweenEase.OutBack), (0.5f, 1f))
            .AnchoredPosition("Prize", (0f, new Vector2(0f, 0f)), (0.5f, new Vector2(0f, 60f)))
            .Event<ChestHidder>(0.5f, hidder => hidder.OnOpened());
        // Holds the prize at zero scale, so an activated reveal shows nothing until the open
        // trigger.
        var rest = new AnimationClip("Rest", 0.1f).Scale("Prize", (0f, 0f));
        var animator = new Animator { States = new StateGraph(rest, rise).OnTrigger(ChestHidder.open, rise) };
        var reveal = Kit.Layer(big ? "RevealBig" : "RevealText", prize).Stretched().Hidden().With(animator);
        return reveal.With(new ChestHidder { animator = animator, image = image, text = amount });
    }

    /// <summary>One key of the room's row, lit or spent.</summary>
    private static SceneObject KeyIcon()
    {
        var light = Kit.Picture("Light", Surfaces.Glow).Tinted(UiColors.Gold).Sized(180f).Pinned(Alignment.Center);
        var image = Kit.Icon(Icons.Key, 120f);
        var key = Kit.Box(132f, 132f, light, image.Object.Pinned(Alignment.Center)).Hidden();
        // Lit and spent keys use the same picture; the tint tells them apart, with the same ink
        // and alpha as the dim keys of KeyBar.
        return key.With(new KeyVisual
        {
            image = image,
            keyEnable = Icons.Key,
            keyDisable = Icons.Key,
            disableColor = UiColors.Ink.WithAlpha(0.45f),
            fadeLight = light,
        });
    }
}
