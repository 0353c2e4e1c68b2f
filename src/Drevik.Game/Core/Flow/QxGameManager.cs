using Drevik.Game.Battle.Hud;
using Drevik.Game.Battle.Powers;
using Drevik.Game.Core.Home.Settings;
using Drevik.Game.Level;
using Drevik.Game.Level.Coins;
using Drevik.Game.Level.CrowdCamera;
using Drevik.Game.Level.End;
using Drevik.Game.Level.Revive;
using Drevik.Game.Level.Screens;
using Drevik.Game.Level.Spawning;
using Drevik.Game.Level.Survival;
using Drevik.Game.Level.Themes;
using Drevik.Game.Meta.SeasonPass;

namespace Drevik.Game.Core.Flow;

/// <summary>Runs the level. It sits outside the level's world, because it also works while that is hidden.</summary>
public sealed partial class QxGameManager : Component
{
    public CharacterStatData characterStatData = null!;

    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private readonly GameInfo _gameInfo = null!;
    [Inject] private readonly SignalHub _signalHub = null!;
    [Inject] private readonly GameFSM _gameFSM = null!;
    [Inject] private readonly GameManager _gameManager = null!;
    [Inject] private readonly MicroOffersManager _microOffersManager = null!;
    [Inject] private readonly SeasonPassManager _seasonPassManager = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;

    private Routine? _rebuild;

    public event Action? onFinalBattleStart;

    public event Action? onGameOver;

    public event Action? onLevelCompleted;

    public event Action? onLevelLoaded;

    public static QxGameManager instance { get; private set; } = null!;

    /// <summary>The current run is a survival run.</summary>
    public static bool isSurvival { get; set; }

    public GameState state { get; set; }

    /// <summary>An advertisement is on screen; the units stand still.</summary>
    public bool paused { get; private set; }

    /// <summary>When the level started, in game time.</summary>
    public float startTime { get; private set; }

    /// <summary>Sets the level index, and rebuilds the level when one is being played.</summary>
    public static void SetPlayerLevelCheat(int newLevel)
    {
        QxPlayerData.levelIndex = Math.Max(newLevel, 0);
        instance.OrNull()?.ResetLevel();
    }

    /// <summary>Builds the current level, which then waits for the first drag.</summary>
    public void SetupLevel()
    {
        var steps = SetupLevelInSteps();
        while (steps.MoveNext())
        {
        }
    }

    /// <summary>Builds the current level as <see cref="SetupLevel"/> does, a piece of it at a step.</summary>
    private IEnumerator SetupLevelInSteps()
    {
        GameScreen.view.OrNull()?.Hide();
        if (ReviveScreen.view.OrNull() is { } revive)
        {
            revive.alreadyUse = false;
            revive.Hide();
        }

        // A level rebuilt behind the upgrade screen waits there for Play: a drag over it must not start the level.
        state = UpgradeScreen.view is { active: true } ? GameState.upgrade : GameState.mainMenu;
        SoundManager.Instance.Reset();

        var admin = AdminSettingsView.view;
        if (admin.levelButton.changed)
            QxPlayerData.levelIndex = admin.levelButton.index;

        // The same level is built the same way every time; survival levels differ from run to run.
        QxRandom.SetSeed(isSurvival ? Clock.FrameCount : QxPlayerData.levelIndex);
        SetInput(true);
        SetHaptics(true);

        QxPlayerData.LevelStart();

        // Judging the last level's frame rate may change the quality, which looks through every object: a step of its own.
        yield return null;
        OptimizeFPS.instance.StartLevel();
        yield return null;

        int level = isSurvival ? QxPlayerData.survivalLevel - 1 : QxPlayerData.levelIndex;
        ThemeManager.instance.OrNull()?.SetTheme(level);
        if (LevelManager.instance is { } levels)
        {
            var build = levels.BuildLevelInSteps(level);
            while (build.MoveNext())
                yield return build.Current;
        }

        LevelEndManager.instance.OrNull()?.Init();
        CrowdFollow.instance.OrNull()?.Init();
        CoinManager.instance.OrNull()?.Init();
        IdleTimer.instance.OrNull()?.Init();
        PowerManager.Instance.OrNull()?.StartLevel();
        onLevelLoaded?.Invoke();
        if (!_buildingHidden)
            SpawnCrowd();
    }

    /// <summary>Clears and rebuilds the level, and forgets its result.</summary>
    public void ResetLevel()
    {
        QxPlayerData.ResetLevel();
        StartRebuild();
        GameOverScreen.view.OrNull()?.Hide();
        SurvivalGameOverScreen.view.OrNull()?.Hide();
        LevelCompletedScreen.view.OrNull()?.Hide();
        SurvivalLevelCompletedScreen.view.OrNull()?.Hide();
        state = GameState.mainMenu;
        DangerScreen.view.OrNull()?.Hide();
    }

    /// <summary>Clears the level without rebuilding it, and leaves survival.</summary>
    public void ClearLevel()
    {
        DropRunAhead();
        QxPlayerData.ResetLevel();
        isSurvival = false;
        GameScreen.view.OrNull()?.Hide();
        LevelManager.instance?.ClearLevel();
        state = GameState.mainMenu;
        DangerScreen.view.OrNull()?.Hide();
    }

    /// <summary>The level waits behind the screen of the unit upgrades.</summary>
    public void ShowUpgradeScreen()
    {
        state = GameState.upgrade;
        ClassicScreen.view.OrNull()?.Hide();
        GameOverScreen.view.OrNull()?.Hide();
        UpgradeScreen.view.OrNull()?.Show();
    }

    /// <summary>Leaves the upgrade screen for a fresh level.</summary>
    public void HideUpgradeScreen()
    {
        _gameInfo.RemainingUnitCount = 0;
        state = GameState.mainMenu;
        ClassicScreen.view.OrNull()?.Show();
        GameScreen.view.OrNull()?.Show();
        UpgradeScreen.view.OrNull()?.Hide();
        StartRebuild();
    }

    /// <summary>The settings of the classic and upgrade screens.</summary>
    public void SettingsButtonTapped() => SettingsView.view.OrNull()?.Show();

    /// <summary>The level's figures, as analytics report them.</summary>
    public LevelReport Report()
    {
        var levels = LevelManager.instance.OrNull();
        var powers = PowerManager.Instance.OrNull();
        var hero = powers?.Power ?? PowerType.none;
        return new(
            Section: levels is { sectionNames.Count: > 1 } ? levels.sectionNames[1] : "",
            Recruits: AreaSpawner.instance.OrNull()?.Count ?? 0,
            BonusUnits: ClassicScreen.view.OrNull()?.BonusGuysGiven ?? 0,
            Database: levels?.database ?? LevelDatabaseName.Default,
            Hero: hero,
            HeroLevel: powers?.GetPowerData(hero)?.CurrentLevel ?? 0,
            CoinMultiplier: CoinManager.instance.OrNull()?.multiplier ?? 1f,
            UnitsAlive: levels?.goodGuys.Count ?? 0);
    }

    protected override void OnWake()
    {
        instance = this;
        Tessaline.SubscribeOnInitFinishedEvent(_ => InitializeRemoteSettings());
        QxPlayerData.Init();
        QxPlayerData.CheckTransferFromJorvanesApp();
    }

    protected override void OnFirstFrame()
    {
        Runtime.TargetFrameRate = 60;
        LevelManager.instance?.ClearLevel();

        // The player's first drag on the waiting level starts it.
        GameScreen.view.OrNull()?.input.Dragged += OnPlayAreaDragged;
        SetupLevel();
    }

    protected override void OnDestroy() => isSurvival = false;

    private void OnPlayAreaDragged()
    {
        if (state == GameState.mainMenu)
            ClickScreen();
    }

    private static void SetInput(bool on) => TouchManager.instance.OrNull()?.Enabled = on;

    private static void SetHaptics(bool on) => HapticManager.instance.OrNull()?.Enabled = on;

    private void InitializeRemoteSettings()
    {
        _remoteConfigManager.ForceDebugDisabled();
        var ads = adsFrequencyRemoteTune;
        Tessaline.SetInterstitialAdsDisplayConditions(
            ads.delayBeforeFirstInterstitialAd,
            ads.delayBetweenInterstitialAds,
            ads.maxGamesBetweenInterstitialAds,
            ads.delayBetweenRewardedVideoAndInterstitial);
    }

    private void StartRebuild()
    {
        DropRunAhead();
        StopRoutine(_rebuild);
        _rebuild = StartRoutine(ClearAndSetupLevel());
    }

    private IEnumerator ClearAndSetupLevel()
    {
        state = GameState.loading;
        LevelManager.instance?.ClearLevel();
        yield return Wait.EndOfFrame;

        // The level's pieces wake as they are made, so they are made only into a world that is shown. The home hides the
        // world while it asks for a fresh level; the play states show it again.
        while (!_gameManager.Object.IsActive)
            yield return null;

        SetupLevel();

        // The last level is gone and the next one stands: the moment to collect, so that its play never has to in full.
        Garbage.CollectWhileStill();
    }
}
