using Drevik.Game.Level.Screens;

namespace Drevik.Game.Battle.Units;

// A boss or a hero carries one health bar over its head for as long as it is in play. Re-levelling reuses it, so that a
// second bar never stays behind full, and leaving play takes it away, whether the unit died or was only removed.
public sealed partial class GuyController
{
    /// <summary>The bar over a boss or a hero, or none.</summary>
    public OverlayHealthScript? healthBar { get; private set; }

    /// <summary>Shows the bar at full health for the present maximum, making it the first time.</summary>
    private void ShowHealthBar()
    {
        if (healthBar is null || !healthBar.Object.Exists())
        {
            if (GameScreen.view.OrNull() is null)
                return;
            healthBar = PrefabManager.instance.OrNull()?.GetNewInstance(OverlayHealthScript.TemplatePath)?.Get<OverlayHealthScript>();
        }

        healthBar?.Init(Transform, scaledMaxHealth);
    }

    /// <summary>The game screen clears its overlay as it hides, so the bar may be gone while the unit plays on.</summary>
    private void UpdateHealthBar()
    {
        if (healthBar is not null && healthBar.Object.Exists())
            healthBar.UpdateHealth(Health);
    }

    private void DropHealthBar()
    {
        if (healthBar is not null && healthBar.Object.Exists())
            healthBar.Die();
        healthBar = null;
    }
}
