namespace Drevik.Game.Castle.Raid.Screens;

/// <summary>A balance at the top of a result, where the won currency lands.</summary>
public sealed class CurrencyBar : Component
{
    internal CurrencyData _currencyData = null!;
    internal RectTransform _dooberTarget = null!;
    internal Label _amountLabel = null!;

    public CurrencyData CurrencyData => _currencyData;

    public RectTransform DooberTarget => _dooberTarget;

    public void UpdateAmount(int amount) => _amountLabel.Text = DigitGroups.Of(amount);
}
