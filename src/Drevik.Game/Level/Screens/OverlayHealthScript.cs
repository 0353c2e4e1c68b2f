using System.Globalization;

namespace Drevik.Game.Level.Screens;

/// <summary>The health bar of a boss or a hero, labelled with its full health in whole points.</summary>
public sealed class OverlayHealthScript : OverlayScript
{
    public const string TemplatePath = "UI/OverlayHealth";

    /// <summary>
    /// The points shown for one unit of health. The rules count health in small fractions, which would read as a stray
    /// number over a unit's head; a hundred to one gives whole numbers from the first level on.
    /// </summary>
    public const float PointsPerHealth = 100f;

    public Image healthImage = null!;
    public Label healthLabel = null!;

    public float maxHealth { get; set; }

    public void Init(Transform followed, float fullHealth)
    {
        Init(followed);
        maxHealth = fullHealth;
        healthImage.FillAmount = 1f;
        healthLabel.Text = Points(fullHealth);
        offset = new Vector3(0f, 0f, -3f);
        Object.SetActive(true);
    }

    public void UpdateHealth(float health) => healthImage.FillAmount = maxHealth > 0f ? health / maxHealth : 0f;

    /// <summary>Whole points, and from ten thousand on thousands with one decimal, so that a boss's health fits the bar.</summary>
    public static string Points(float health)
    {
        float points = MathF.Round(MathF.Max(health, 0f) * PointsPerHealth);
        return points < 10_000f
            ? points.ToString("0", CultureInfo.InvariantCulture)
            : (MathF.Floor(points / 100f) / 10f).ToString("0.#", CultureInfo.InvariantCulture) + "K";
    }

    public void Die()
    {
        target = null;
        Object.Destroy();
    }
}
