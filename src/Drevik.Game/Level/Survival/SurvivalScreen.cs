using System.Globalization;
using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;
using Drevik.Game.Castle.Upgrades;
using Drevik.Game.Level.Terrain;

namespace Drevik.Game.Level.Survival;

/// <summary>
/// The hub of a survival run, between two of its levels: the level at hand and the best reached, the strip of the coming
/// levels, what the run holds, and two boosts of which one is free and both cost a video. The run's own attack, defence,
/// army, knights, power, revives and shields live here and are lost with the run.
/// </summary>
public sealed partial class SurvivalScreen : SingleView<SurvivalScreen>
{
    /// <summary>How far below the world's origin the run's extra units appear, where the crowd starts.</summary>
    private const float SpawnBelowMin = 5f, SpawnBelowMax = 10f;

    public PowerType power = PowerType.none;
    public int themeID;
    public int lastLevel = -1;
    public int attackLimit, defenseLimit;
    public int powerLevel, powerLimit = 10;
    public int shieldLevel, shieldLimit = 10;
    public float shieldTime = 3f;
    public int reviveLevel, reviveLimit = 1;
    public bool reviveUsed;
    public int reviveRVUsed, reviveRVLimit = 1;
    public int armyLevel, armyLimit = 10;
    public int knightLevel, knightLimit = 1;
    public int shields;
    public int lastBoostLevel;
    public SurvivalBoost? boost1, boost2;

    public SceneObject? levelInfoBanner;
    public Label levelInfoLabel = null!, bestLevelLabel = null!;
    public Animator? ribbon;
    public ParticleEmitter? upgradeFX;
    public AppearanceScript? singleGuyAppearance;
    public SceneObject playButton = null!;
    public Button quitButton = null!;

    /// <summary>Leaves the run for the upgrades of the main game.</summary>
    public Button? upgradeButton;
    public SurvivalBoostButton boost1Button = null!, boost2Button = null!, comboButton = null!;

    /// <summary>The HUD icons, indexed by <see cref="SurvivalBoostType"/>.</summary>
    public SurvivalBoostScript[] boosts = [];

    public Sprite[] icons = [], gems = [], illustrations = [], powerIcons = [], powerIllustrations = [];
    public SurvivalProgressScript? survivalProgress;

    /// <summary>The words around the offers, which go with them once one is taken.</summary>
    public SceneObject[] offerPrompts = [];

    [Inject] private readonly SignalHub signalHub = null!;
    [Inject] private readonly GameFSM gameFsm = null!;
    [Inject] private readonly UIFrame uiFrame = null!;

    private SurvivalBoostButton? selectedBoostButton;
    private Routine? _delayedPlay;

    /// <summary>The record in use: the defaults until the publisher's start-up brings the remote one.</summary>
    public static SurvivalManagerRemote remoteTune { get; private set; } = new();

    static SurvivalScreen() => Runtime.Stopped += () => remoteTune = new SurvivalManagerRemote();

    /// <summary>The power a run has taken, which the battle uses in survival; none outside a run.</summary>
    public static PowerType RunPower => QxGameManager.isSurvival && view.Exists() ? view.power : PowerType.none;

    /// <summary>Starts a run: on the one that stands built ahead, if one does, or else on a level built now.</summary>
    public void Init()
    {
        bool standing = QxGameManager.instance.TakeStandingRun();
        StartRun(drawSections: !standing);
        InitBoosts();
        if (!standing)
            QxGameManager.instance.ResetLevel();
        SoundManager.Instance.PlayMenuMusic();
    }

    /// <summary>The run's own figures as a run starts them and, unless its level stands already, a new draw of its sections.</summary>
    public void StartRun(bool drawSections)
    {
        QxPlayerData.survivalLevel = 1;
        QxPlayerData.survivalGems = 0;
        QxPlayerData.attackSurvival = 0;
        QxPlayerData.defenseSurvival = 0;

        power = PowerType.none;
        lastLevel = -1;
        attackLimit = QxGameGlobals.upgradeMaxAttack;
        defenseLimit = QxGameGlobals.upgradeMaxDefense;
        (powerLevel, powerLimit) = (0, 10);
        (shieldLevel, shieldLimit, shieldTime) = (0, 10, 3f);
        (reviveLevel, reviveLimit, reviveUsed) = (0, 1, false);
        (reviveRVUsed, reviveRVLimit) = (0, 1);
        (armyLevel, armyLimit) = (0, 10);
        (knightLevel, knightLimit) = (0, 1);
        shields = 0;
        boost1 = boost2 = null;

        QxPlayerData.SetupSurvivalMode();
        if (drawSections)
            LevelManager.instance?.SetupLevelsOfSurvival(true);
    }

    public override void Show()
    {
        base.Show();
        ribbon?.SetTrigger("BigBounce");
        StopRoutine(_delayedPlay);
        quitButton.Object.SetActive(QxPlayerData.survivalLevel > 1);

        var revive = boosts[(int)SurvivalBoostType.revive];
        if (revive.boost.index != reviveLevel)
        {
            // A spent extra life takes its icon away rather than leave a bouncing nought.
            revive.boost.index = reviveLevel;
            revive.label.Text = Text(reviveLevel);
            if (reviveLevel > 0)
                CallLater(revive.Bounce, 0.25f);
            else
                revive.Object.SetActive(false);
        }

        // A retried level keeps the screen as it was left, with its play button and without new offers.
        if (lastLevel == QxPlayerData.survivalLevel)
            return;

        lastLevel = QxPlayerData.survivalLevel;
        survivalProgress?.UpdateProgress();
        playButton.SetActive(false);
        UpgradeCamManager.Instance.OrNull()?.ShowGuys();
        ResetBoosts();
        singleGuyAppearance?.Setup(QxPlayerData.attackSurvival, QxPlayerData.defenseSurvival, true, true);
        levelInfoLabel.Text = LevelCaption(QxPlayerData.survivalLevel);
        bestLevelLabel.Text = Format("survival-best-level", QxPlayerData.bestSurvivalLevel);
        bestLevelLabel.Object.SetActive(QxPlayerData.bestSurvivalLevel > 0);
        levelInfoBanner?.SetActive(levelInfoLabel.Text.Length > 0);
        Tessaline.ShowGDPRBanner();
        RuntimeCircleClipper.SetEnabled(false);

        if (boost1 is null || boost2 is null || lastBoostLevel != QxPlayerData.levelIndex)
        {
            boost1 = GetRandomBoost();
            boost2 = GetRandomBoost(boost1.type);
            lastBoostLevel = QxPlayerData.levelIndex;
        }

        foreach (var prompt in offerPrompts)
            prompt.SetActive(true);
        boost1Button.Init(boost1);
        boost2Button.Init(boost2);
        bool video = Tessaline.IsRewardedVideoAvailable();
        comboButton.Object.SetActive(video);
        if (video)
            comboButton.Init(boost1, boost2);

        QxAnalyticsManager.instance.LogCustomEvent("SurvivalModeShowScreen");
    }

    /// <summary>Also puts the unit preview away, which the screen shows and no other tab would.</summary>
    public override void Hide()
    {
        base.Hide();
        StopRoutine(_delayedPlay);
        UpgradeCamManager.Instance.OrNull()?.Hide();
    }

    /// <summary>"Level N", or the boss's title on every tenth level of a run.</summary>
    public static string LevelCaption(int survivalLevel) =>
        survivalLevel % QxGameGlobals.themeLevels == 0
            ? Localization.GetTranslation("boss-level")
            : Format("survival-level", survivalLevel);

    /// <summary>An offer was taken: the other buttons shrink away and the run moves on to its level.</summary>
    public void BoostButtonTapped(SurvivalBoostButton button)
    {
        boost1 = boost2 = null;
        if (button == boost1Button)
        {
            comboButton.Hide();
            boost2Button.Hide();
        }
        else if (button == boost2Button)
        {
            boost1Button.Hide();
            comboButton.Hide();
        }
        else
        {
            comboButton.Hide();
            boost1Button.Select();
            boost2Button.Select();
        }

        selectedBoostButton = button;
        button.Select();

        // The taken offer keeps its colours, and a selected button takes no second tap.
        foreach (var offer in (ReadOnlySpan<SurvivalBoostButton>)[boost1Button, boost2Button, comboButton])
            offer.button.Interactable = offer.selected;
        foreach (var prompt in offerPrompts)
            prompt.SetActive(false);

        _delayedPlay = StartRoutine(DelayedPlay());
        signalHub.Get<GameModeStartSignal>().Dispatch(GameMode.Survival);
        gameFsm.ChangeState<SurvivalGameplayState>();
    }

    public void PlayButtonTapped()
    {
        if (armyLevel > 0)
            StartRoutine(SpawnUnits(GoodGuyType.GoodGuy));
        if (knightLevel > 0)
            StartRoutine(SpawnUnits(GoodGuyType.LargeKnight));
        QxGameManager.instance.StartLevel();
        Hide();
    }

    /// <summary>Hands out the run's shields at the start of a battle with that many enemies.</summary>
    public void BattleInit(int enemyCount)
    {
        shields = (int)MathF.Ceiling(shieldLevel * 0.5f / shieldLimit * enemyCount);
        if (shields > 0)
            HandOutShield();
    }

    /// <summary>The level is given up or lost: a free extra life replays it, else the run ends.</summary>
    public void RestartSurvivalLevelButtonTapped()
    {
        if (reviveLevel > 0)
        {
            reviveLevel--;
            reviveUsed = true;
            QxGameManager.instance.RestartSurvivalLevelButtonTapped();
            return;
        }

        QxGameManager.instance.RestartSurvivalButtonTapped();
        signalHub.Get<GameModeEndSignal>().Dispatch(GameMode.Survival);
    }

    public void OnQuitButtonTapped()
    {
        QxGameManager.instance.RestartSurvivalButtonTapped();
        signalHub.Get<GameModeEndSignal>().Dispatch(GameMode.Survival);
    }

    /// <summary>Leaves the run for the upgrade screen, once the player has said that the run may end.</summary>
    public void UpgradeButtonTapped() => AskToEndRun(() =>
    {
        QxGameManager.isSurvival = false;
        QxGameManager.instance.ClearLevel();
        Hide();
        QxGameManager.instance.ShowUpgradeScreen();
    });

    /// <summary>
    /// A run is never left by a single press: the player is asked first, and a no keeps the run as it stands. A press while
    /// the question is still on screen, or on its way out, asks nothing more.
    /// </summary>
    private void AskToEndRun(Action end)
    {
        if (uiFrame is null)
            end();
        else if (!uiFrame.IsVisible<SurvivalEndRunPopup>())
            uiFrame.Open<SurvivalEndRunPopup>(new SurvivalEndRunPopup.ScreenProperties { OnEnd = end });
    }

    public void MainMenuButtonTapped()
    {
        QxGameManager.isSurvival = false;
        QxGameManager.instance.ClearLevel();
        SoundManager.Instance.PlayMenuMusic();
        Hide();
    }

    protected override void OnWake()
    {
        base.OnWake();
        remoteTune = new SurvivalManagerRemote();
        quitButton.Clicked += () => AskToEndRun(OnQuitButtonTapped);
        upgradeButton?.Clicked += UpgradeButtonTapped;
        quitButton.Object.SetActive(false);
        Tessaline.SubscribeOnInitFinishedEvent(_ => remoteTune = Tessaline.GetItemOrDefault<SurvivalManagerRemote>());
    }

    private static string Format(string key, int value) =>
        string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation(key), value);

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The taken offers apply in the order of their types, each icon bouncing in turn; then the crowd is dressed anew.</summary>
    private IEnumerator DelayedPlay()
    {
        var (first, second) = boost2Button.boost.type < boost1Button.boost.type
            ? (boost2Button, boost1Button)
            : (boost1Button, boost2Button);
        if (first.selected)
            AddBoost(first.boost, first, 0.25f);
        if (second.selected)
            AddBoost(second.boost, second, 0.5f);
        LevelManager.instance?.UpdateAppearance();
        yield return Wait.Seconds(1f);
        playButton.SetActive(true);
    }

    private IEnumerator SpawnUnits(GoodGuyType type)
    {
        yield return Wait.Seconds(0.1f);
        int count = type == GoodGuyType.LargeKnight ? knightLevel : armyLevel;
        for (int i = 0; i < count; i++)
        {
            var spread = Dice.InsideUnitCircle;
            float below = Dice.Range(SpawnBelowMin, SpawnBelowMax);
            LevelManager.instance?.AddGoodGuy(new Vector3(spread.X, spread.Y - below, 0f), type, null)?.SetLevels();
            yield return Wait.Seconds(0.015f);
        }
    }

    private void HandOutShield()
    {
        if (shields <= 0 || LevelManager.instance is not { } level)
            return;

        var candidates = level.goodGuys.Where(guy => !guy.IsDead && guy.IsVisible && !guy.IsInvincible).ToList();
        if (candidates.Count == 0)
            return;

        shields--;
        shieldTime = 1f + 1.5f * Scalar.Clamp01((QxPlayerData.survivalLevel - 1) / 9f);
        candidates[Dice.Range(0, candidates.Count)].SetInvincible(shieldTime);
        if (candidates.Count >= 2 && shields >= 1)
            CallLater(HandOutShield, Dice.Range(0.1f, 0.15f));
    }
}
