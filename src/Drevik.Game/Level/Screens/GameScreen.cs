using System.Globalization;
using Drevik.Game.Battle.Hud;

namespace Drevik.Game.Level.Screens;

/// <summary>The screen over a running level: the restart or quit button, the health bars and the touch area.</summary>
public sealed class GameScreen : ViewScript
{
    /// <summary>Holds the health bars of the level's bosses and heroes.</summary>
    public SceneObject overlay = null!;

    /// <summary>The screen's own rectangle, which overlay elements and the tutorial hand are placed in.</summary>
    public RectTransform canvas = null!;

    public Label? levelLabel;
    public SceneObject restartButton = null!, quitButton = null!;
    public TouchInput input = null!;
    public TutorialHand? tutHand;

    [Inject] private readonly SignalHub _signalHub = null!;

    public static GameScreen view { get; private set; } = null!;

    private static GameMode CurrentMode => QxGameManager.isSurvival ? GameMode.Survival : GameMode.Main;

    public override void Show()
    {
        base.Show();
        GemUIAnimator.instance?.Show();
        restartButton.SetActive(!QxGameManager.isSurvival);
        quitButton.SetActive(QxGameManager.isSurvival);
        int level = QxGameManager.isSurvival ? QxPlayerData.survivalLevel : QxPlayerData.levelNumber;
        levelLabel?.Text = string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation("level-x"), level);
    }

    /// <summary>Also takes away the health bars that the level's units left.</summary>
    public override void Hide()
    {
        foreach (var bar in overlay.Children.ToArray())
            bar.Destroy();
        base.Hide();
        restartButton.SetActive(false);
        quitButton.SetActive(false);
    }

    public void RestartButtonTapped()
    {
        QxGameManager.instance.RestartButtonTapped();
        _signalHub.Get<GameModeEndSignal>().Dispatch(CurrentMode);
    }

    /// <summary>Gives a survival level up: a free extra life replays it, else the run ends.</summary>
    public void QuitButtonTapped()
    {
        Survival.SurvivalScreen.view.OrNull()?.RestartSurvivalLevelButtonTapped();
        _signalHub.Get<GameModeEndSignal>().Dispatch(CurrentMode);
    }

    /// <summary>The player is back after the time-out window: the idle count starts over.</summary>
    public void ContinueButtonTapped() => IdleTimer.instance.StartCountdown();

    protected override void OnWake()
    {
        view = this;
        base.OnWake();
    }
}
