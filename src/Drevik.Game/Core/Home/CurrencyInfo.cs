namespace Drevik.Game.Core.Home;

/// <summary>One cell of a currency display.</summary>
public sealed class CurrencyInfo
{
    public CurrencyData CurrencyData { get; init; } = null!;

    /// <summary>Where its flying icons land.</summary>
    public RectTransform DooberTarget { get; init; } = null!;

    public Label CurrencyText { get; init; } = null!;

    /// <summary>The number on screen.</summary>
    public int CurrentAmount { get; private set; }

    public void SetAmount(int newAmount)
    {
        CurrentAmount = newAmount;
        CurrencyText.Text = DigitGroups.Of(newAmount);
    }
}
