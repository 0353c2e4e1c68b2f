using System.Globalization;
using Drevik.Game.Level.Screens;
using Drevik.Game.Meta.WorldBoards;

namespace Drevik.Game.Level.Survival;

/// <summary>
/// A survival level is lost: a free extra life replays it, else a video buys one while a countdown runs, else the run ends
/// with its score, the best score and the way to a new run.
/// </summary>
public sealed class SurvivalGameOverScreen : SingleView<SurvivalGameOverScreen>
{
    /// <summary>Seconds that the video's offer stands.</summary>
    public const float CountdownSeconds = 5f;

    /// <summary>A video that fails sooner than this after the tap is taken for a glitch, and the offer starts over.</summary>
    public const float AbortedVideoSeconds = 1.5f;

    public Button reviveButton = null!, retryButton = null!;
    public Label headingLabel = null!, troopsLabel = null!, bestLabel = null!, countdownLabel = null!;
    public Animator? ribbonAnim, reviveAnim;
    public RedodeRV? rv;

    /// <summary>The video's offer with its countdown, shown with the revive button.</summary>
    public SceneObject? reviveOffer;

    /// <summary>The run's end: its score and the best score; hidden while an extra life is on offer.</summary>
    public SceneObject? scorePanel;

    /// <summary>The survival table, which the run's whole score climbs at its end.</summary>
    public LeaderBoardScript? leaderboard;

    /// <summary>Makes way for the leaderboard when it comes.</summary>
    public SceneObject? skull;

    private float reviveClickTime;
    private float lerpValue;
    private Routine? _freeRevive, _videoRevive;

    /// <summary>The video's countdown is running.</summary>
    public bool Counting => _videoRevive is not null;

    public override void Show()
    {
        base.Show();
        retryButton.Object.SetActive(false);
        ShowOffer(false);
        reviveAnim?.Object.SetActive(false);
        scorePanel?.SetActive(false);
        skull?.SetActive(true);
        leaderboard?.Hide();
        ribbonAnim?.SetTrigger("Bounce");
        GameScreen.view.OrNull()?.quitButton.SetActive(false);
        headingLabel.Text = Localization.GetTranslation("survival-no-troops");

        var run = SurvivalScreen.view;
        if (run is { reviveLevel: > 0, reviveUsed: false })
            _freeRevive = StartRoutine(FreeRevive(run));
        else if (Tessaline.IsRewardedVideoAvailable() && QxPlayerData.survivalLevel > 1 && run is not null
                 && run.reviveRVUsed < run.reviveRVLimit)
            _videoRevive = StartRoutine(VideoRevive());
        else
            ShowLeaderboard();
    }

    public override void Hide()
    {
        StopRevives();
        base.Hide();
    }

    public void OnReviveClicked()
    {
        reviveClickTime = Clock.UnscaledTime;
        if (rv is not null)
            rv.Request(ShowRVResult, "SurvivalRevive");
        else
            QxGameManager.instance.ShowRewardedVideo(ShowRVResult, "SurvivalRevive");
    }

    public void RestartButtonTapped() => SurvivalScreen.view?.RestartSurvivalLevelButtonTapped();

    protected override void OnWake()
    {
        base.OnWake();
        reviveButton.Clicked += OnReviveClicked;
    }

    private void ShowRVResult(bool success)
    {
        float elapsed = Clock.UnscaledTime - reviveClickTime;
        if (!success && elapsed < AbortedVideoSeconds)
        {
            EngineLog.Info(FormattableString.Invariant($"RV was aborted too quickly! t={elapsed} secs"));
            lerpValue = 0f;
            Tessaline.TrackDesignEvent("Survival-Revive-Fail-safe");
            return;
        }

        StopRevives();
        if (success)
        {
            Tessaline.TrackDesignEvent("Survival-Revive-Success");
            QxGameManager.instance.RestartSurvivalLevelButtonTapped();
            if (SurvivalScreen.view is { } run)
                run.reviveRVUsed++;
        }
        else
        {
            Tessaline.TrackDesignEvent("Survival-Revive-Skipped");
            ShowLeaderboard();
        }
    }

    private void ShowOffer(bool shown)
    {
        reviveOffer?.SetActive(shown);
        reviveButton.Object.SetActive(shown);
    }

    private void StopRevives()
    {
        StopRoutine(_freeRevive);
        StopRoutine(_videoRevive);
        (_freeRevive, _videoRevive) = (null, null);
    }

    private IEnumerator FreeRevive(SurvivalScreen run)
    {
        run.reviveLevel--;
        run.reviveUsed = true;
        yield return Wait.Seconds(0.25f);
        reviveAnim?.Object.SetActive(true);
        reviveAnim?.SetTrigger("Bounce");
        yield return Wait.Seconds(1f);
        _freeRevive = null;
        QxGameManager.instance.RestartSurvivalLevelButtonTapped();
    }

    /// <summary>The video's offer counts down from five; a pending request holds the count, so the run is not ended under it.</summary>
    private IEnumerator VideoRevive()
    {
        ShowOffer(true);
        lerpValue = 0f;
        while (true)
        {
            if (!QxGameManager.instance.paused && rv is not { IsSkipping: true })
                lerpValue += Clock.Delta / CountdownSeconds;
            countdownLabel.Text = Math.Max(0, (int)(CountdownSeconds - MathF.Round(CountdownSeconds * Math.Min(lerpValue, 1f), MidpointRounding.ToEven)))
                .ToString(CultureInfo.InvariantCulture);
            if (lerpValue >= 1f)
                break;
            yield return null;
        }

        _videoRevive = null;
        ShowOffer(false);
        if (Tessaline.IsInterstitialAvailable())
            QxGameManager.instance.ShowInterstitial(ShowLeaderboard, null);
        else
            ShowLeaderboard();
    }

    private void ShowLeaderboard()
    {
        headingLabel.Text = Localization.GetTranslation("survival-ended");

        // The run just played may be the record: it is counted before the record is shown.
        QxPlayerData.bestSurvivalScore = Math.Max(QxPlayerData.bestSurvivalScore, QxPlayerData.survivalScore);
        troopsLabel.Text = DigitGroups.Of(QxPlayerData.survivalScore);
        bestLabel.Text = DigitGroups.Of(QxPlayerData.bestSurvivalScore);
        ShowOffer(false);
        scorePanel?.SetActive(true);
        skull?.SetActive(false);
        leaderboard?.Show(0, QxPlayerData.survivalScore, null, troopsLabel.Rect);
        retryButton.Object.SetActive(true);
        EngineLog.Info($"survival mode ended on level:{QxPlayerData.survivalLevel}");
        Tessaline.TrackDesignEvent("SurvivalModeEnded", QxPlayerData.survivalLevel);
    }
}
