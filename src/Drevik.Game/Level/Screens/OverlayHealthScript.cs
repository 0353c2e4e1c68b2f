/*
 * Runs a bar that the base class keeps over the followed object: Init attaches and fills it,
 * UpdateHealth sets its fraction, and Die destroys it.
 */
using System.Globalization;

namespace Drevik.Game.Level.Screens;

/// <summary>The health bar of a boss or a hero, labelled with its full health.</summary>
public sealed class OverlayHealthScript : OverlayScript
{
    public const string TemplatePath = "UI/OverlayHealth";

    public Image healthImage = null!;
    public Label healthLabel = null!;

    public float maxHealth { get; set; }

    public void Init(Transform followed, float fullHealth)
    {
        Init(followed);
        maxHealth = fullHealth;
        healthImage.FillAmount = 1f;
        healthLabel.Text = fullHealth.ToString(CultureInfo.CurrentCulture);
        offset = new Vector3(0f, 0f, -3f);
        Object.SetActive(true);
    }

    /// <summary>
    /// A maximum of 0 or less empties the bar instead of dividing; 30 of 120 fills 0.25.
    /// </summary>
    public void UpdateHealth(float health) => healthImage.FillAmount = maxHealth > 0f ? health / maxHealth : 0f;

    public void Die()
    {
        target = null;
        Object.Destroy();
    }
}
