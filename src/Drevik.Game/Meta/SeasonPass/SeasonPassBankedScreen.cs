using System.Globalization;
using Drevik.Game.Castle.Screens;

namespace Drevik.Game.Meta.SeasonPass;

/// <summary>Shows what a bank paid. The bank is paid before this opens, so closing it, or the game, loses nothing.</summary>
public sealed class SeasonPassBankedScreen : UIScreen<SeasonPassBankedScreen.ScreenProperties>
{
    public const string BankedKey = "SEASON_PASS_BANKED";

    internal Button continueButton = null!;
    internal Label coinsText = null!;

    /// <summary>The most coins that fly to the balance as the screen closes.</summary>
    internal int maxDooberCount = 30;

    [Inject] private readonly SeasonPassSettings _settings = null!;
    [Inject] private readonly SignalHub _signalHub = null!;

    protected override void OnCreated() => continueButton.Clicked += Continue;

    protected override void OnOpening() =>
        coinsText.Text = string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation(BankedKey), Properties.amount);

    /// <summary>What was paid flies to the balance; it was paid already, so the flight is only to be seen.</summary>
    private void Continue()
    {
        var currency = _settings.BankCurrency;
        if (currency.DooberSprite is not null)
        {
            var payload = new DooberPayload<RectTransform, CurrencyData>(currency.DooberSprite, new(80f), coinsText.Rect, currency)
            {
                DooberReachedTarget = _ => currency.DooberFeedback?.Play(),
            };
            _signalHub.Get<DooberBurstSignal>().Dispatch(payload, Math.Min(Properties.amount, maxDooberCount), 0.8f);
        }

        UI_Close();
    }

    public sealed class ScreenProperties : IScreenProperties
    {
        public required int amount { get; init; }
    }
}
