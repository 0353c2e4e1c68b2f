using System.Globalization;

namespace Drevik.Game.Core.Hud;

/// <summary>
/// The strip of ten steps that shows where the player stands in the current block of ten levels, with the level caption.
/// </summary>
public sealed class LevelProgressScript : Component
{
    /// <summary>The strip itself, shown and hidden as a whole.</summary>
    internal SceneObject levelParent = null!;

    /// <summary>Filled as far as the current step.</summary>
    internal Image progressImage = null!;

    internal Label? _levelLabel;

    /// <summary>With energy on, the energy counter takes the strip's place.</summary>
    internal bool hideLevelProgressForEnergy;

    internal bool hideLevelLabelForEnergy;

    /// <summary>One for each level of a block of ten.</summary>
    internal ProgressLevel[] levels = [];

    /// <summary>Where the label moves when the energy counter shares its row.</summary>
    private static readonly Vector2 EnergyLabelPosition = new(0f, -20f);

    private static bool EnergyOn => Tessaline.GetItemOrDefault<EnergySettings>().Enabled;

    /// <summary>The step that is current and how many steps are passed, for a 0-based level index.</summary>
    public static (int Current, int Passed) StepsOf(int levelIndex)
    {
        var next = (levelIndex + 1) % 10;
        return next == 0 ? (9, 10) : (next - 1, next);
    }

    public void Show()
    {
        levelParent.SetActive(!(EnergyOn && hideLevelProgressForEnergy));
        UpdateProgress();
    }

    public void Hide() => levelParent.SetActive(false);

    protected override void OnEnable()
    {
        if (_levelLabel is null)
            return;

        _levelLabel.Text = string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation("level-x"), QxPlayerData.levelNumber);
        if (!EnergyOn)
            return;

        if (hideLevelLabelForEnergy)
            _levelLabel.Object.SetActive(false);
        else
            _levelLabel.Rect.AnchoredPosition = EnergyLabelPosition;
    }

    protected override void OnFirstFrame() => UpdateProgress();

    private void UpdateProgress()
    {
        var (current, passed) = StepsOf(QxPlayerData.levelIndex);
        progressImage.FillAmount = current / 9f;
        for (var i = 0; i < levels.Length; i++)
            levels[i].Setup(i < passed, i == current);
    }
}
