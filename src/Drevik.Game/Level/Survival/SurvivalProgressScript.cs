/*
 * Gives slot i the run's level plus i and marks slot 0 as the current one, so at level 7 the third
 * slot stands for level 9.
 */
namespace Drevik.Game.Level.Survival;

/// <summary>The strip of the run's coming levels, the current one first.</summary>
public sealed class SurvivalProgressScript : Component
{
    public SceneObject levelParent = null!;
    public ProgressLevel[] levels = [];

    public void UpdateProgress()
    {
        for (int i = 0; i < levels.Length; i++)
            levels[i].Setup(QxPlayerData.survivalLevel + i, i == 0);
    }

    public void Show()
    {
        levelParent.SetActive(true);
        UpdateProgress();
    }

    public void Hide() => levelParent.SetActive(false);

    protected override void OnFirstFrame() => UpdateProgress();
}
