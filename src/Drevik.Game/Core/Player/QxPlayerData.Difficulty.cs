/*
 * Turns results into difficulty through one stored number: LevelWon pulls successRatio up,
 * LevelFailed and RestartLevel scale it down, and GetBoost makes a factor of it. The ratio is kept
 * in the preferences, while the retries, the start time and the last restarted level live in the
 * session and go back to zero when the runtime stops. LevelStart must run before RestartLevel,
 * which measures the time played from the moment set there.
 */
namespace Drevik.Game.Core.Player;

// Adaptive difficulty: the success ratio follows the player's wins and losses, and the level builder follows the ratio.
public static partial class QxPlayerData
{
    private const float StartingRatio = 0.6f;

    /// <summary>Within 0..1, except in survival.</summary>
    public static float successRatio
    {
        get => Preferences.GetFloat("successRatio", StartingRatio);
        set => Preferences.SetFloat("successRatio", InSurvival ? value : Scalar.Clamp01(value));
    }

    public static ref int levelRetries => ref _session.LevelRetries;

    public static int lastRestartLevelIndex => _session.LastRestartLevelIndex;

    public static float levelStartTime => _session.LevelStartTime;

    /// <summary>The ratio as a factor, which is 1 for a new player.</summary>
    public static float GetBoost()
    {
        // In survival the starting ratio of 0.6 gives 0.52 + 0.35 = 0.87, not 1.
        if (InSurvival)
            return successRatio * 0.52f / StartingRatio + 0.35f;

        // A ratio of 0 gives 0.4, 0.6 gives 1 and 1 gives 1.4.
        return AdminSettingsView.view.selfPlayingButton.changed ? successRatio : successRatio * 0.6f / StartingRatio + 0.4f;
    }

    public static void SetupSurvivalMode()
    {
        successRatio = StartingRatio;
        survivalScore = 0;
    }

    public static void LevelStart()
    {
        earnedCoins = 0;
        collectedLateCoins = 0;
        collectedCoins = 0;
        if (levelIndex == 0)
            successRatio = StartingRatio;

        _session.LevelStartTime = Clock.Time;
        EngineLog.Info(FormattableString.Invariant(
            $"QxPlayerData.LevelStart() <b>SuccessRatio: {successRatio}</b> opponent boost:{GetBoost()}"));
    }

    public static void LevelWon()
    {
        var target = 1f;
        if (InSurvival)
        {
            var increase = Tessaline.GetItemOrDefault<SurvivalManagerRemote>().difficultyIncrease;
            // The target grows with the survival level and may pass 1, which is why the setter
            // leaves the ratio unclamped there.
            target = Math.Max(increase * survivalLevel + 0.9f, 1f);
            bestSurvivalScore = Math.Max(bestSurvivalScore, survivalScore);
        }

        var weight = QxGameManager.gameGlobalsRemoteTune.successRatioIncreaseOnWin;
        // A weighted average: with weight 0.1 and target 1, a ratio of 0.6 becomes 0.1 + 0.54 =
        // 0.64.
        successRatio = weight * target + (1f - weight) * successRatio;
        levelRetries = 0;
    }

    public static void LevelFailed()
    {
        successRatio *= 1f - QxGameManager.gameGlobalsRemoteTune.successRatioDecreaseOnFail;
        levelRetries++;
        EngineLog.Info("LevelFailed.LevelRetries++");
    }

    /// <summary>Giving up makes a level easier only once, so that it cannot be farmed.</summary>
    public static void RestartLevel()
    {
        if (!InSurvival && levelIndex != lastRestartLevelIndex)
        {
            successRatio *= 0.92f;
            _session.LastRestartLevelIndex = levelIndex;
        }

        EngineLog.Info(FormattableString.Invariant($"RestartLevel.levelStartTime:{levelStartTime}"));
        // A restart within ten seconds of the start is not counted as a retry.
        if (Clock.Time - levelStartTime > 10f)
        {
            levelRetries++;
            EngineLog.Info("RestartLevel.LevelRetries++");
        }
    }
}
