/*
 * Runs the end of a won level as a chain of delayed calls and callbacks. Show resets the widgets
 * and records the survivors, then DelayedShow puts an interstitial first if one is due, and
 * InterstitialDone makes the view visible. From there either the multiplier bar opens and its
 * events lead to ShowRV or CancelRV, or banking is simply scheduled. These routes meet in
 * SaveCoins, which banks the gems and schedules the leaderboard and the tap prompt. The bonus
 * multiplier and the two scores carry state between the steps.
 */
using System.Globalization;
using Drevik.Game.Battle.Rewards;
using Drevik.Game.Level.Coins;
using Drevik.Game.Meta.WorldBoards;

namespace Drevik.Game.Level.Screens;

/// <summary>
/// The original flow's won level: the gems of the level, a ribbon with confetti, the bar that multiplies the gems for a
/// video, the banked total and the survivors' count, and then the prompt to tap on.
/// </summary>
public sealed class LevelCompletedScreen : SingleView<LevelCompletedScreen>
{
    public SceneObject tapObject = null!;
    /// <summary>
    /// Seconds from Show to DelayedShow. With no interstitial and no bar, the default puts the tap
    /// prompt about 1.2 + 1 + 2 = 4.2 seconds after Show.
    /// </summary>
    public float delay = 1.2f;
    /// <summary>Bursts each time it is shown.</summary>
    public SceneObject? confetti;
    public SceneObject? restartButton;
    public Label levelText = null!;
    public BonusRVScript? bonusRV;
    public SceneObject totalGems = null!;
    public Animator? ribbon;
    public SceneObject? fakeCP;
    public RedodeRV? _rv;
    public Label _collectedCoinsText = null!, _collectedGuysText = null!;

    /// <summary>The survivors' count and the banked gems, shown once the gems are banked.</summary>
    public SceneObject? scorePanel;

    public LeaderBoardScript? leaderBoard;

    /// <summary>Makes way for the leaderboard when it comes.</summary>
    public SceneObject? trophy;

    /// <summary>
    /// Outside survival this picks the lifetime total that the leaderboard counts up: surviving
    /// troops when true, collected gems when false.
    /// </summary>
    public bool isTroopsLeaderBoard = true;

    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;
    [Inject] private readonly MicroOffersSettings _microOffersSettings = null!;

    /// <summary>
    /// Stays 1 unless the bar stops on a value, and falls back to 1 when the video fails or the bar
    /// is cancelled.
    /// </summary>
    public float bonusMultiplier { get; private set; } = 1f;

    public int fromScore { get; private set; }

    /// <summary>
    /// For the gems leaderboard this is set only in SaveCoins, because the new total is not known
    /// until the gems are banked.
    /// </summary>
    public int toScore { get; private set; }

    /// <summary>The rewards multiplier of the running offers, never below one.</summary>
    private float Rewards => Math.Max(_microOffersSettings.rewardsMultiplierValue, 1);

    /// <summary>What the level's gems come to before any video: the staircase's multiplier and the rewards multiplier.</summary>
    public int ShownCoins => Scalar.CeilToInt(
        Rewards * (CoinManager.instance.OrNull()?.multiplier ?? 1f) * (QxPlayerData.collectedCoins + QxPlayerData.collectedLateCoins));

    /// <summary>
    /// Only prepares the screen; base.Show waits for InterstitialDone. Each call adds the survivors
    /// to a stored total, so call it once per won level.
    /// </summary>
    public override void Show()
    {
        restartButton?.SetActive(!QxGameGlobals.hideRestartButtonInLevelCompleted);
        _collectedGuysText.Object.SetActive(false);
        bonusRV?.Hide();
        ribbon?.Object.SetActive(false);
        levelText.Object.SetActive(false);
        tapObject.SetActive(false);
        totalGems.SetActive(false);
        scorePanel?.SetActive(false);
        trophy?.SetActive(true);
        leaderBoard?.Hide();
        bonusMultiplier = 1f;

        // The product is rounded up: 7 gems with a staircase multiplier of 1.5 and rewards of 1
        // come to 10.5 and show as 11.
        _collectedCoinsText.Text = DigitGroups.Of(ShownCoins);
        _collectedCoinsText.Object.SetActive(!QxGameManager.isSurvival);
        CallLater(DelayedShow, delay);
        fakeCP?.SetActive(QxGameManager.gameGlobalsRemoteTune.crossPromoAtLevelComplete);

        int survivors = LevelManager.instance?.goodGuys.Count ?? 0;
        if (QxGameManager.isSurvival)
        {
            // The old score is read before the survivors are added, so 120 with 8 survivors gives
            // the leaderboard 120 to 128.
            fromScore = QxPlayerData.survivalScore;
            QxPlayerData.survivalScore += survivors;
            toScore = QxPlayerData.survivalScore;
            _collectedGuysText.Text = survivors.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            fromScore = isTroopsLeaderBoard ? QxPlayerData.totalTroopsEverSurvive : QxPlayerData.totalCoinsEverCollected;
            if (isTroopsLeaderBoard)
            {
                QxPlayerData.totalTroopsEverSurvive += survivors;
                toScore = QxPlayerData.totalTroopsEverSurvive;
                _collectedGuysText.Text = survivors.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    public override void Hide()
    {
        base.Hide();
        // Without this, a screen hidden during the delay would come back when DelayedShow reached
        // base.Show.
        CancelCall(DelayedShow);
        CancelCall(InterstitialDone);
        CancelCall(ShowNextButton);
    }

    /// <summary>The multiplier bar stopped on <paramref name="multiplier"/>: the video decides whether it pays.</summary>
    public void ShowRV(float multiplier)
    {
        // Stored before the request, since SaveCoins reads it after the answer and ShowRVResult
        // must be able to reset it on failure.
        bonusMultiplier = multiplier;
        if (_rv is not null)
            _rv.Request(ShowRVResult, "Multiplier");
        else
            QxGameManager.instance.ShowRewardedVideo(ShowRVResult, "Multiplier");
    }

    public void CancelRV()
    {
        bonusMultiplier = 1f;
        SaveCoins();
    }

    public void NextButtonTapped() => QxGameManager.instance.ClickScreen();

    protected override void OnWake()
    {
        base.OnWake();
        if (bonusRV is not null)
        {
            bonusRV.LevelCompleted += ShowRV;
            bonusRV.Cancelled += CancelRV;
        }
    }

    protected override void OnDestroy()
    {
        if (bonusRV is not null)
        {
            bonusRV.LevelCompleted -= ShowRV;
            bonusRV.Cancelled -= CancelRV;
        }

        base.OnDestroy();
    }

    private void DelayedShow()
    {
        if (QxGameManager.gameGlobalsRemoteTune.crossPromoAtLevelComplete)
            Tessaline.ShowCrossPromo();
        // With the new interstitials flow on, or no interstitial available, the chain goes on at
        // once; otherwise it resumes when the interstitial calls back.
        if (!_remoteConfigManager.GetConfig<NewMetaSettings>().NewInterstitialsFlow && Tessaline.IsInterstitialAvailable())
            QxGameManager.instance.ShowInterstitial(InterstitialDone, null);
        else
            InterstitialDone();
    }

    private void InterstitialDone()
    {
        totalGems.SetActive(true);
        ribbon?.Object.SetActive(true);
        // Read before LevelUp is called below, so the text names the level just won.
        int level = QxGameManager.isSurvival ? QxPlayerData.survivalLevel : QxPlayerData.levelNumber;
        levelText.Text = string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation("level-x-completed"), level);
        levelText.Object.SetActive(true);
        // With no video, in survival or without a bar there is nothing to choose, so the gems are
        // banked a second later with the bonus still 1. Otherwise banking waits for the bar's
        // event.
        if (!QxGameManager.IsRewardedVideoAvailable() || QxGameManager.isSurvival || bonusRV is null)
        {
            CallLater(SaveCoins, 1f);
            LevelUp();
        }
        else
        {
            bonusRV.Show(CoinManager.instance.OrNull()?.multiplier ?? 1f, null);
        }

        base.Show();
        ribbon?.SetTrigger("BigBounce");
        GameScreen.view.OrNull()?.Hide();
        // Switching it off first makes the activation a real change even when it was left on from
        // the last showing.
        confetti?.SetActive(false);
        confetti?.SetActive(true);
    }

    private void ShowRVResult(bool success)
    {
        if (!success)
        {
            bonusRV?.Hide();
            bonusMultiplier = 1f;
        }

        SoundManager.Instance.EndInterstitial();
        // Banking follows on both success and failure; a failed video costs only the bonus, which
        // was set back to 1 above.
        CallLater(SaveCoins, 0.05f);
        LevelUp();
    }

    private static void LevelUp()
    {
        QxPlayerData.LevelUp();
        LevelManager.instance?.LevelUp();
    }

    private void SaveCoins()
    {
        var coins = CoinManager.instance.OrNull();
        // The staircase, the offers and the video multiply together: 1.5, 2 and 3 give 9. This has
        // to be set before the SaveCoins call that banks the gems, and the text is read from
        // earnedCoins after it.
        coins?.SetMultiplier(coins.multiplier * Rewards * bonusMultiplier);
        coins?.SaveCoins();
        _collectedCoinsText.Text = DigitGroups.Of(QxPlayerData.earnedCoins);
        EngineLog.Info($"LevelCompletedScreen() – show collected coins:{QxPlayerData.earnedCoins}");
        HapticManager.instance.OrNull()?.Vibrate(HapticPreset.Success);
        if (!isTroopsLeaderBoard)
            toScore = QxPlayerData.totalCoinsEverCollected;
        CallLater(ShowLeaderboard, 0.2f);
        // Comes well after the leaderboard's 0.2 seconds, so the player sees the scores before
        // being prompted to tap on.
        CallLater(ShowNextButton, 2f);
    }

    private void ShowLeaderboard()
    {
        fakeCP?.SetActive(false);
        Tessaline.HideCrossPromo();
        _collectedGuysText.Object.SetActive(isTroopsLeaderBoard);
        bonusRV?.Hide();
        scorePanel?.SetActive(true);
        trophy?.SetActive(false);
        // Both scores must be final by now, which is why this is scheduled from SaveCoins and not
        // from Show.
        leaderBoard?.Show(fromScore, toScore, _collectedCoinsText.Rect, _collectedGuysText.Rect);
    }

    private void ShowNextButton() => tapObject.SetActive(true);
}
