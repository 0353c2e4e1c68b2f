using System.Globalization;
using Drevik.Game.Battle.Hud;
using Drevik.Game.Castle.Upgrades;
using Drevik.Game.Level.Terrain;

namespace Drevik.Game.Level.Screens;

/// <summary>
/// The screen in front of a level that waits in the play tab: the level, its strip, the unit upgrades over the knight in his
/// gear, and the way into the level. The scene holds one for each flow.
/// </summary>
public sealed class UpgradeScreen : ViewScript
{
    public UpgradeUnitsButtons upgrades = null!;
    public LevelProgressScript? levelProgress;
    public bool isOriginal;

    /// <summary>Played after an upgrade went through.</summary>
    public ParticleEmitter? UpgradeFX;

    public Button? settingsButton, menuButton;
    public GemUIAnimator? gemAnimator;
    public Label? levelLabel;
    public Button playButton = null!;

    /// <summary>The upgrade buttons were built since the screen last closed; showing again only refreshes them.</summary>
    internal bool upgradesAlreadyShown;

    [Inject] private readonly SignalHub _signalHub = null!;
    [Inject] private readonly GameFSM _gameFSM = null!;
    [Inject] private readonly Meta.Energy.EnergyManager _energyManager = null!;

    public static UpgradeScreen? originalView { get; private set; }

    public static UpgradeScreen? zunView { get; private set; }

    /// <summary>The one of the flow being played.</summary>
    public static UpgradeScreen? view => QxGameManager.gameGlobalsRemoteTune.preserveOriginalGame ? originalView : zunView;

    public override void Show()
    {
        if (gemAnimator is not null)
        {
            if (isOriginal)
                gemAnimator.Show();
            else
                gemAnimator.Hide();
        }

        levelLabel?.Text = string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation("level-x"), QxPlayerData.levelNumber);
        var game = GameScreen.view.OrNull();
        game?.tutHand?.hand.SetActive(false);
        game?.restartButton.SetActive(false);
        UpgradeCamManager.Instance?.ShowGuys();
        if (menuButton is not null && !QxCohorts.SurvivalAvailable())
            menuButton.Object.SetActive(false);

        base.Show();
        levelProgress?.Show();
        if (upgradesAlreadyShown)
        {
            upgrades.UpdateButtons();
        }
        else
        {
            upgrades.Show();
            upgradesAlreadyShown = true;
        }

        RuntimeCircleClipper.SetEnabled(false);
        playButton.Object.SetActive(true);
    }

    public override void Hide()
    {
        if (container.ActiveSelf)
        {
            UpgradeCamManager.Instance?.Hide();
            GameScreen.view.OrNull()?.restartButton.SetActive(!QxGameManager.isSurvival);
            base.Hide();
        }

        RuntimeCircleClipper.SetEnabled(true);
    }

    /// <summary>Starts the level when the energy allows it, and otherwise offers a refill that tries again.</summary>
    public void TryStartLevel() => _energyManager.TryStart(CloseButtonTapped);

    public void CloseButtonTapped()
    {
        upgradesAlreadyShown = false;
        upgrades.ResetForcedRV();
        QxGameManager.instance.HideUpgradeScreen();
        _signalHub.Get<GameModeStartSignal>().Dispatch(GameMode.Main);
        if (isOriginal)
            _gameFSM.ChangeState<GamePlayState>();
        else
            _gameFSM.ChangeState<MatchmakingState>();
    }

    public void ShowUpgraded(bool success)
    {
        if (success)
            UpgradeFX?.Play();
        upgradesAlreadyShown = false;
        Show();
    }

    public void SettingsButtonTapped() => QxGameManager.instance.SettingsButtonTapped();

    public void MainMenuButtonTapped()
    {
        QxGameManager.instance.ClearLevel();
        Hide();
    }

    protected override void OnWake()
    {
        if (isOriginal)
            originalView = this;
        else
            zunView = this;
        base.OnWake();
        upgrades.OnUpgraded -= ShowUpgraded;
        upgrades.OnUpgraded += ShowUpgraded;
        playButton.Clicked += TryStartLevel;
        settingsButton?.Clicked += SettingsButtonTapped;
        menuButton?.Clicked += MainMenuButtonTapped;
    }

    protected override void OnDestroy()
    {
        upgrades.OnUpgraded -= ShowUpgraded;
        if (originalView == this)
            originalView = null;
        if (zunView == this)
            zunView = null;
    }
}
