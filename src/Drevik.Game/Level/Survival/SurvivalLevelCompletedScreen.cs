using System.Globalization;
using Drevik.Game.Level.Coins;
using Drevik.Game.Level.Screens;
using Drevik.Game.Meta.WorldBoards;

namespace Drevik.Game.Level.Survival;

/// <summary>
/// A survival level is won: the survivors join the run's score, the boosts' gems are banked, the run moves on to its next
/// level, and after a moment the button that leads back to the survival screen.
/// </summary>
public sealed class SurvivalLevelCompletedScreen : SingleView<SurvivalLevelCompletedScreen>
{
    public SceneObject tapObject = null!;
    public float delay = 1.2f;
    /// <summary>Bursts each time it is shown.</summary>
    public SceneObject? confetti;
    public Label levelText = null!, collectedGuysText = null!;
    public Animator? ribbon;

    /// <summary>Where the survivors' count is banked; shown once the gems are in.</summary>
    public SceneObject? scorePanel;

    /// <summary>The survival table, which the run's score climbs.</summary>
    public LeaderBoardScript? leaderBoard;

    /// <summary>Makes way for the leaderboard when it comes.</summary>
    public SceneObject? trophy;

    public int fromScore { get; private set; }

    public int toScore { get; private set; }

    public override void Show()
    {
        collectedGuysText.Object.SetActive(false);
        ribbon?.Object.SetActive(false);
        levelText.Object.SetActive(false);
        tapObject.SetActive(false);
        scorePanel?.SetActive(false);
        CallLater(DelayedShow, delay);
        fromScore = QxPlayerData.survivalScore;
        int survivors = LevelManager.instance?.goodGuys.Count ?? 0;
        QxPlayerData.survivalScore += survivors;
        toScore = QxPlayerData.survivalScore;
        collectedGuysText.Text = survivors.ToString(CultureInfo.InvariantCulture);
        trophy?.SetActive(true);
        leaderBoard?.Hide();
    }

    public override void Hide()
    {
        base.Hide();
        CancelCall(DelayedShow);
        CancelCall(InterstitialDone);
        CancelCall(ShowNextButton);
    }

    /// <summary>The next button: back to the survival screen for the run's next level.</summary>
    public void NextButtonTapped() => QxGameManager.instance.ClickScreen();

    private void DelayedShow()
    {
        if (Tessaline.IsInterstitialAvailable())
            QxGameManager.instance.ShowInterstitial(InterstitialDone, null);
        else
            InterstitialDone();
    }

    private void InterstitialDone()
    {
        base.Show();
        ribbon?.Object.SetActive(true);
        levelText.Text = string.Format(
            CultureInfo.InvariantCulture, Localization.GetTranslation("level-x-completed"), QxPlayerData.survivalLevel);
        levelText.Object.SetActive(true);
        CallLater(SaveCoins, 1f);
        QxPlayerData.LevelUp();
        LevelManager.instance?.LevelUp();
        ribbon?.SetTrigger("BigBounce");
        GameScreen.view.OrNull()?.Hide();
        confetti?.SetActive(false);
        confetti?.SetActive(true);
    }

    private void SaveCoins()
    {
        if (QxPlayerData.survivalGems > 0)
        {
            QxPlayerData.AddGems(QxPlayerData.survivalGems, TransactionInfo.Null);
            QxPlayerData.survivalGems = 0;
        }

        CoinManager.instance.OrNull()?.SaveCoins();
        HapticManager.instance.OrNull()?.Vibrate(HapticPreset.Success);
        CallLater(ShowLeaderboard, 0.2f);
        CallLater(ShowNextButton, 2f);
    }

    private void ShowLeaderboard()
    {
        collectedGuysText.Object.SetActive(true);
        scorePanel?.SetActive(true);
        trophy?.SetActive(false);
        leaderBoard?.Show(fromScore, toScore, collectedGuysText.Rect, collectedGuysText.Rect);
    }

    private void ShowNextButton() => tapObject.SetActive(true);
}
