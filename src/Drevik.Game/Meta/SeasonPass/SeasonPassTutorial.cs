namespace Drevik.Game.Meta.SeasonPass;

/// <summary>The first visit's lesson: claim the first reward, then read how the track fills. The highest finished step is kept.</summary>
public static class SeasonPassTutorial
{
    public const string StepKey = "season_tutorial_step";

    public enum Step
    {
        ClaimFirstReward = 10,
        ProgressExplain = 20,
    }

    public static bool IsStepCompleted(Step step) => Preferences.GetInt(StepKey) >= (int)step;

    /// <summary>A lower step never overwrites a higher one.</summary>
    public static void FinishStep(Step step)
    {
        if (IsStepCompleted(step))
            return;
        Preferences.SetInt(StepKey, (int)step);
        Preferences.Flush();
    }
}
