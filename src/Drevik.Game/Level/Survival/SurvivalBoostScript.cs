namespace Drevik.Game.Level.Survival;

/// <summary>A HUD icon of the survival screen: what the run holds of one boost.</summary>
public sealed class SurvivalBoostScript : Component
{
    public Label label = null!;
    public Image icon = null!;
    public SurvivalBoostType type;
    public Animator? animator;

    public SurvivalBoost boost { get; set; } = new();

    /// <summary>Shows the icon with a bounce.</summary>
    public void Bounce()
    {
        Object.SetActive(true);
        animator?.SetTrigger("BigBounce");
    }
}
