using System.Globalization;

namespace Drevik.Game.Core.Hud;

/// <summary>One step of a level strip: a dot that is passed, current or still ahead, with its number or its icon.</summary>
public sealed class ProgressLevel : Component
{
    internal Label levelLabel = null!;
    internal Image image = null!;

    /// <summary>Marks a milestone in place of the number.</summary>
    internal Image? icon;

    /// <summary>Past the tenth level, a gem stands in for the number.</summary>
    internal Image? gem;

    /// <summary>Crowns the player's best survival level.</summary>
    internal Image? crown;

    internal Sprite passedLevel = null!, nextLevel = null!, currentLevel = null!;
    internal Color textColor = Color.White, currentColor = Color.White;
    internal Vector3 scaleNormal = Vector3.One, scaleCurrent = Vector3.One;

    /// <summary>The side of a step at a scale of one, in canvas units.</summary>
    private const float StepSide = 30f;

    private static bool NewFlow => !QxGameManager.gameGlobalsRemoteTune.preserveOriginalGame;

    /// <summary>A step of the level strip, as passed or not and as the current one or not.</summary>
    public void Setup(bool passed, bool current)
    {
        if (gem is not null)
        {
            var pastTen = QxPlayerData.levelNumber > 10;
            gem.Object.SetActive(pastTen);
            levelLabel.Object.SetActive(!pastTen);
        }

        if (NewFlow)
            Transform.LocalScale = current ? scaleCurrent : scaleNormal;

        Paint(textColor);
        image.Sprite = !passed ? nextLevel : current ? currentLevel : passedLevel;
        if (current)
            Paint(currentColor);
    }

    /// <summary>A numbered step, of a strip that counts levels one by one; every tenth shows its icon, larger.</summary>
    public void Setup(int level, bool current)
    {
        levelLabel.Text = level.ToString(CultureInfo.InvariantCulture);
        Paint(textColor);
        image.Sprite = nextLevel;

        var milestone = level % 10 == 0;
        icon?.Object.SetActive(milestone);
        levelLabel.Object.SetActive(!milestone);
        var scale = milestone ? new Vector3(1.4f, 1.3f, 1f) : new Vector3(1.1f, 1f, 1f);
        Transform.LocalScale = scale;
        crown?.Object.SetActive(level == QxPlayerData.bestSurvivalLevel);
        Rect.SetSize(new(StepSide * scale.X, StepSide * scale.Y));

        if (NewFlow)
            Transform.LocalScale = current ? scaleCurrent : scaleNormal;

        if (current)
        {
            image.Sprite = currentLevel;
            Paint(currentColor);
        }
    }

    private void Paint(Color color)
    {
        levelLabel.Color = color;
        icon?.Color = color;
    }
}
