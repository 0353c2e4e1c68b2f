/*
 * Grants one step of experience through EndChestManager and animates the bar and its whole-number
 * percentage over one second. DoProgress reads the starting share before AddExp changes the
 * manager's progress.
 */
using System.Globalization;

namespace Drevik.Game.Meta.EndChest;

/// <summary>The bar that fills with each step of experience, with its percentage.</summary>
public sealed class EndChestProgressView : Component
{
    /// <summary>Experience that one step adds.</summary>
    public const float StepXp = 10f;

    internal Image FillImage = null!;
    internal Label PercentText = null!;

    public void DoProgress()
    {
        var manager = EndChestManager.Instance;
        var from = manager.XpChestProgress / manager.XpRequired();
        Show(from);
        manager.AddExp(StepXp);
        // A step that levels up runs the bar to full, whatever progress the manager then holds.
        var to = manager.LastIsLevelUp ? 1f : manager.XpChestProgress / manager.XpRequired();
        Tween.Value(from, to, 1f, Show).For(this);
    }

    private void Show(float share)
    {
        FillImage.FillAmount = share;
        PercentText.Text = ((int)Math.Round(share * 100f, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture);
    }
}
