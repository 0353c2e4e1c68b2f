using System.Globalization;
namespace Drevik.Game.Castle.Raid.Screens;

/// <summary>A currency won: its picture and amount, and a multiplier tag that pops on after a video.</summary>
public sealed class RewardCell : Component
{
    internal Image _icon = null!;
    internal Label _amount = null!;
    internal Label _multiplier = null!;
    internal QxTweenAnimationAbstract _multiplierAnimation = null!;

    /// <summary>Where its flying icons start.</summary>
    public RectTransform DooberTarget => _icon.Rect;

    public void SetupReward(Sprite icon, int amount)
    {
        _icon.Sprite = icon;
        _multiplierAnimation.SetBeginStateImmediately();
        _amount.Text = DigitGroups.Of(amount);
    }

    public void SetMultiplier(float mult, int newAmount, float delay) => StartRoutine(UpdateMultiplierRoutine(mult, newAmount, delay));

    private IEnumerator UpdateMultiplierRoutine(float mult, int newAmount, float delay)
    {
        yield return Wait.Seconds(delay);
        _multiplier.Text = "x" + mult.ToString(CultureInfo.InvariantCulture);
        _multiplierAnimation.SetEndStateImmediately();
        _amount.Text = DigitGroups.Of(newAmount);
    }
}
