namespace Drevik.Game.Core.Home;

/// <summary>The original flow's strip of balances along the top of the menus. It changes a number at once.</summary>
public sealed class CurrencyHudScreen : CurrencyStripScreen
{
    public override int DooberProviderPriority => 3;

    protected override void WriteBalances()
    {
        foreach (var cell in _currencyInfos)
            Write(cell);
    }

    protected override void OnCurrencyChanged(CurrencyData currency)
    {
        if (CellOf(currency) is { } cell)
            Write(cell);
    }

    private void Write(CurrencyInfo cell) =>
        cell.CurrencyText.Text = DigitGroups.Of(Player.GetCurrencyValue(cell.CurrencyData));
}
