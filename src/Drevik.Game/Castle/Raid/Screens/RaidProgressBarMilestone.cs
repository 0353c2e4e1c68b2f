namespace Drevik.Game.Castle.Raid.Screens;

/// <summary>A reward waiting on the raid bar; it lights up when the bar fills past it.</summary>
public sealed class RaidProgressBarMilestone : Component
{
    internal Label[] _amountLabels = [];
    internal Image[] _rewardIcons = [];

    /// <summary>Its end state is the look of a reward reached.</summary>
    internal QxTweenAnimationAbstract _activateAnimation = null!;

    public void SetupMilestone(CurrencyData currency, int amount)
    {
        foreach (var label in _amountLabels)
            label.Text = DigitGroups.Of(amount);
        foreach (var icon in _rewardIcons)
            icon.Sprite = currency.Icon;
        _activateAnimation.SetBeginStateImmediately();
    }

    public void Activate() => _activateAnimation.SetEndState();
}
