using Drevik.Game.Castle.Screens;

namespace Drevik.Game.Castle.Economy;

/// <summary>The castle's one way to pay a price. A short balance is told to the player, and nothing is paid.</summary>
public sealed class CurrencyManager
{
    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly UIFrame uiFrame = null!;

    public bool TryBuy(CurrencyData currency, int price, Action<bool>? onComplete, TransactionInfo info)
    {
        bool paid = playerModel.GetCurrencyValue(currency) >= price;
        if (paid)
            playerModel.ChangeCurrency(currency, -price, info);
        else
            uiFrame.Open<NotEnoughCurrencyScreen>(new NotEnoughCurrencyScreen.ScreenProperties { CurrencyData = currency });

        onComplete?.Invoke(paid);
        return paid;
    }
}
