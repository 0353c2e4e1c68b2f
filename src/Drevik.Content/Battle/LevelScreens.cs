using Drevik.Content.Castle;
using Drevik.Content.Effects;
using Drevik.Content.Home;
using Drevik.Content.Hud;
using Drevik.Game.Battle.Hud;
using Drevik.Game.Level.Revive;
using Drevik.Game.Level.Screens;

namespace Drevik.Content.Battle;

/// <summary>
/// The screens that frame a level run, on one canvas below the screen frame's: the game screen with its touch area and health
/// bars, the lost level, and the gem icons that fly to the counter. Each view keeps its parts in a container that it hides.
/// </summary>
internal static class LevelScreens
{
    public const string HealthBarPath = OverlayHealthScript.TemplatePath;

    public static SceneObject Canvas()
    {
        var canvas = SceneObject.Ui("Level screens").With(new UiCanvas { SortingOrder = -100 });
        var game = Game();
        var gems = Gems();
        var counter = gems.Get<GemUIAnimator>();
        return canvas.With(game, Classic(), gems, GameOver(), Revive(), Upgrade(counter, original: true), Upgrade(counter, original: false));
    }

    /// <summary>
    /// The screen in front of a level in the play tab, laid out like the home: the level and its strip on top, the knight in
    /// his gear in the middle (the preview's camera shows him), and the upgrades and Play below.
    /// </summary>
    private static SceneObject Upgrade(GemUIAnimator counter, bool original)
    {
        var strip = LevelStrips.Strip();
        var upgrades = UnitUpgradePanel.Build(withRaid: !original);
        var play = Kit.MainButton("common-play");
        var settings = Kit.IconButton("settings", Icons.Settings);
        var sparkle = Vfx.Sparkle(Swatch.Gold.Color, 420f, 40).ForUi();
        var container = Kit.Layer(
            "Container",
            strip.Object.At(Alignment.Top, 0f, 168f),
            // The original flow's play tab shows the balances along the top; the button sits beneath them.
            settings.At(Alignment.TopRight, Kit.Margin, original ? 150f : Kit.Margin),
            Kit.Layer("Upgraded").Pinned(Alignment.Center, 0f, 120f).With(sparkle),
            upgrades.Object.Docked(Alignment.Bottom, 288f, 456f, Kit.Margin),
            play.At(Alignment.Bottom, 0f, 264f));
        var root = Kit.Layer(original ? "UpgradeScreen" : "UpgradeScreenZun", container);
        root.Add(new UpgradeScreen
        {
            container = container,
            upgrades = upgrades,
            levelProgress = strip,
            isOriginal = original,
            UpgradeFX = sparkle,
            settingsButton = settings,
            gemAnimator = counter,
            playButton = play,
        });
        return root;
    }

    /// <summary>
    /// The game's own advertisement, on a canvas of its own beside the level's: what waits for it may close the level world.
    /// </summary>
    public static SceneObject OfflineCanvas()
    {
        var close = Kit.MainButton("offline-close", Tone.Go);
        var container = Kit.Layer(
            "Container",
            Kit.Dim(),
            Kit.Panel(
                Kit.Header(Kit.Title("offline-title"), Tone.Video),
                Kit.Showcase(Kit.Icon(Icons.Swords), 264f),
                Kit.Body("offline-text").Wrapped(),
                Kit.Below(close)).At(Alignment.Center));
        var root = Kit.Layer("OfflinePopup", container);
        root.Add(new OfflinePopup { container = container, closeButton = close });
        return SceneObject.Ui("Own advert").With(new UiCanvas { SortingOrder = -90 }).With(root);
    }

    /// <summary>A bar over a boss or a hero: a red fill in an ink frame, and the full health written on it.</summary>
    public static SceneObject HealthBar()
    {
        var fill = Kit.BarFill(Tone.Danger, 1f);
        var label = Kit.Text(size: 28f).Stretched();
        var bar = Kit.Picture("Frame", Surfaces.Framed(UiColors.Ink, 18f)).Object.Sized(168f, 42f)
            .With(fill.Stretched(5f), label);
        var root = Kit.Box(168f, 42f, bar).Named("OverlayHealth");
        root.Rect.AnchorMin = root.Rect.AnchorMax = root.Rect.Pivot = new Vector2(0.5f);
        root.Add(new OverlayHealthScript { healthImage = fill, healthLabel = label });
        root.SetActive(false);
        return root;
    }

    private static SceneObject Game()
    {
        var container = Kit.Layer("Container");
        var restart = Kit.RoundButton("restart", Icons.Restart, Tone.Neutral, 120f).At(Alignment.TopLeft, Kit.Margin, Kit.Margin);
        var quit = Kit.RoundButton("quit", Icons.Back, Tone.Danger, 120f).At(Alignment.TopLeft, Kit.Margin, Kit.Margin);
        var level = Kit.Title(size: 72f).At(Alignment.Top, 0f, 60f);
        container.With(restart, quit, level, HudWidgets.GemCounter().At(Alignment.TopRight, Kit.Margin, Kit.Margin), BoostButtons.Freeze());

        var touch = Kit.Layer("TouchArea").Add<TouchInput>();
        var overlay = Kit.Layer("Overlay");
        var (hand, sweep) = Hand();
        var carryOn = Kit.MainButton("timeout-continue");
        var root = Kit.Layer("GameScreen", touch, overlay, container, sweep, HudWidgets.TimeOut(carryOn));
        root.Add(new HideUIScript { canvasGroup = root.GetOrAdd<CanvasGroup>() });
        var screen = root.Add(new GameScreen
        {
            container = container,
            overlay = overlay,
            canvas = root.Rect,
            levelLabel = level,
            restartButton = restart.Object,
            quitButton = quit.Object,
            input = touch,
            tutHand = hand,
        });
        restart.OnClick(screen.RestartButtonTapped);
        quit.OnClick(screen.QuitButtonTapped);
        carryOn.OnClick(screen.ContinueButtonTapped);
        hand.canvas = root.Rect;
        return root;
    }

    /// <summary>The digging hint: a hand that sweeps across the grass above the crowd.</summary>
    private static (TutorialHand Hand, SceneObject Sweep) Hand()
    {
        var from = Kit.Layer("From").Pinned(Alignment.Center, -180f, -360f);
        var to = Kit.Layer("To").Pinned(Alignment.Center, 180f, 120f);
        var picture = Kit.Icon(Icons.Hand, 216f).Pinned(Alignment.Center);
        var sweep = Kit.Layer("TutorialHand", from, to, picture);
        picture.Object.SetActive(false);
        var hand = sweep.Add(new TutorialHand
        {
            hand = picture.Object,
            handTRN = picture.Rect,
            _startPos = from.Rect,
            _endPos = to.Rect,
        });
        return (hand, sweep);
    }

    private static SceneObject Gems()
    {
        var container = Kit.Layer("Gem flights");
        var destination = Kit.Layer("Counter").Pinned(Alignment.TopRight, -150f, -96f);
        var source = Kit.Layer("Burst").Pinned(Alignment.Center, 0f, 120f);
        var root = Kit.Layer("Gems", container, destination, source);
        root.Add(new GemUIAnimator
        {
            container = container,
            _destination = destination.Rect,
            _blastSource = source.Rect,
            _guysIcon = Icons.Unit,
            gemTemplate = GemIcon(),
        });
        return root;
    }

    private static SceneObject GemIcon()
    {
        var picture = Kit.Icon(Icons.Gem, 48f);
        var gem = picture.Object.Named("GemUI");
        gem.Rect.AnchorMin = gem.Rect.AnchorMax = gem.Rect.Pivot = new Vector2(0.5f);
        gem.Add(new GemUI { picture = picture });
        return gem;
    }

    /// <summary>A dull thud of the camera as the defeat comes down.</summary>
    private static readonly ShakerPreset DefeatShake = new()
    {
        Name = "Defeat",
        _stress = 0.45f,
        _maximumTranslationShake = new Vector3(0.22f),
        _maximumAngularShake = new Vector3(0.8f),
        _recoverySpeed = 1.4f,
    };

    private static SceneObject GameOver()
    {
        var retry = Kit.MainButton("level-retry", Tone.Go, Icons.Restart);
        var back = Kit.Button("level-home", Tone.Neutral).Wide(336f);
        var skull = Kit.Showcase(Kit.Icon(Icons.Skull), 264f);
        var shield = Kit.Showcase(Kit.Icon(Icons.ShieldBroken), 264f);
        var reason = Kit.Body("level-failed-text").Wrapped();
        var container = Kit.Layer(
            "Container",
            Kit.Dim(),
            Kit.Panel(
                Kit.Header(Kit.Title("level-failed"), Tone.Danger),
                skull,
                shield,
                reason,
                Kit.Below(retry, back)).At(Alignment.Center).With(new ShakeOnEnable { preset = DefeatShake }));
        var root = Kit.Layer("GameOverScreen", container);
        var screen = root.Add(new GameOverScreen
        {
            container = container,
            retryButton = retry,
            backButton = back,
            defeatedImage = skull,
            fakeCP = shield,
            reasonText = reason.Object.Get<Translator>(),
        });
        retry.OnClick(screen.RestartButtonTapped);
        return root;
    }

    /// <summary>The offer to play on: a golden ring that empties with the seconds left, and the video button.</summary>
    private static SceneObject Revive()
    {
        var fill = Kit.Picture("Time", Surfaces.Disc).Tinted(UiColors.Gold).Stretched(18f);
        fill.Fill = FillMode.Radial;
        var seconds = Kit.Heading(size: 132f).Stretched();
        seconds.Color = UiColors.Ink;
        var ring = Kit.Box(
            312f,
            312f,
            Kit.Picture("Rim", Surfaces.Disc).Tinted(UiColors.Ink).Stretched(),
            Kit.Picture("Track", Surfaces.Disc).Tinted(UiColors.Night).Stretched(18f),
            fill,
            Kit.Picture("Face", Surfaces.Disc).Tinted(UiColors.Paper).Stretched(60f),
            Kit.Icon(Icons.Heart, 72f).Pinned(Alignment.Top, 0f, -72f),
            seconds.Named("Seconds"));
        var button = Kit.VideoButton("revive-button").Wide(600f);
        var container = Kit.Layer(
            "Container",
            Kit.Dim(),
            Kit.Panel(
                Kit.Header(Kit.Title("revive-title"), Tone.Video),
                ring,
                Kit.Body("revive-text").Wrapped(),
                Kit.Below(button)).At(Alignment.Center));
        var root = Kit.Layer("ReviveScreen", container).With(new AudioSource { Clip = Sfx.Revive });
        root.Add(new ReviveScreen
        {
            container = container,
            reviveButton = button,
            fillImage = fill,
            fillText = seconds,
            reviveSound = root.Get<AudioSource>(),
        });
        return root;
    }

    /// <summary>The level waits for its first drag: its number on top, a ribbon for a boss or bonus level, and the prompt.</summary>
    private static SceneObject Classic()
    {
        var level = Kit.Title(size: 96f);
        var kind = Kit.Text(size: 48f);
        var banner = Kit.Ribbon(kind, Tone.Danger).PoppingIn();
        // The game screen's hand sweeps over the grass above it.
        var prompt = Kit.Box(720f, 120f, Kit.Text("level-drag-to-dig", 56f).Stretched().Pulsing(0.04f, 1.4f)).Named("TapLabel");
        var container = Kit.Layer(
            "Container",
            level.Pinned(Alignment.Top, 0f, -120f),
            banner.Pinned(Alignment.Top, 0f, -288f),
            prompt.Pinned(Alignment.Bottom, 0f, 300f));
        var (bonus, bonusLine) = ArtifactBonus();
        var settings = Kit.IconButton("classic-settings", Icons.Settings);
        container.With(settings.At(Alignment.TopLeft, Kit.Margin, Kit.Margin));
        container.With(bonusLine.Pinned(Alignment.Top, 0f, -420f));
        var (forVideo, forGems) = (BoostButtons.ForVideo(), BoostButtons.ForGems());
        container.With(Kit.Row(forVideo, forGems).Named("Boosts").Spaced(24f).Pinned(Alignment.Bottom, 0f, 480f));
        var root = Kit.Layer("ClassicScreen", container);
        var classic = root.Add(new ClassicScreen
        {
            boostButton = forVideo,
            boostButtonWithGems = forGems,
            container = container,
            levelLabel = level,
            levelInfoLabel = kind,
            levelInfoBanner = banner,
            tapLabel = prompt,
            artifactBonus = bonus,
            artifactBonusAnimation = bonusLine.Get<Animator>(),
        });
        settings.OnClick(classic.SettingsButtonTapped);
        return root;
    }

    private static readonly AnimationClip BonusHidden = new AnimationClip("Begin", 0.1f).Scale("", (0f, 0f));

    private static readonly AnimationClip BonusShown = new AnimationClip("End", 0.35f)
        .Scale("", (0f, 0f), (0.2f, 1.15f, TweenEase.OutQuad), (0.35f, 1f));

    /// <summary>Hidden until the spawner calls it up, then it pops in and stays.</summary>
    private static readonly StateGraph BonusStates = new StateGraph(BonusHidden, BonusShown)
        .OnTrigger("Begin", BonusHidden).OnTrigger("End", BonusShown);

    /// <summary>The line that names the units the equipped artifact adds to the crowd: its picture and "+N Units".</summary>
    private static (Label Text, SceneObject Line) ArtifactBonus()
    {
        var text = Kit.Heading(size: 56f);
        var line = Kit.Chip(Tone.Reward, Kit.Icon(Icons.Artifacts, 60f), text).Named("ArtifactBonus");
        line.Add(new Animator { States = BonusStates });
        line.Transform.LocalScale = Vector3.Zero;
        return (text, line);
    }
}
