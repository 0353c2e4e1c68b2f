/*
 * Mirrors one health source on a slider and a label, redrawn on its change event from Init until
 * destruction.
 */
namespace Drevik.Game.Castle.Raid.Screens;

/// <summary>A health bar over a building, gone once the building is down.</summary>
public sealed class HpBarController : Component
{
    internal Slider progressBar = null!;
    internal Label hpText = null!;

    private IHealth? health;

    public void Init(IHealth health)
    {
        // Lets go of the former source first, so a repeated Init leaves one subscription.
        this.health?.OnHpChanged -= Refresh;
        this.health = health;
        health.OnHpChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => health?.OnHpChanged -= Refresh;

    private void Refresh()
    {
        if (health is null)
            return;

        Object.SetActive(health.Hp > 0f);
        progressBar.Value = health.MaxHp > 0f ? health.Hp / health.MaxHp : 0f;
        // Rounded up, so 0.4 health left reads 1, not 0.
        hpText.Text = MathF.Ceiling(health.Hp).ToString("0", System.Globalization.CultureInfo.InvariantCulture);
    }
}
