/*
 * Offers three ways out of an empty tank: closing, refilling, or waiting until enough energy has
 * come back. OnOpening sets the price and starts Timer, which checks the tank each second. Both
 * refills add energy first and then run OnRefilledAction, through which EnergyManager.TryStart
 * attempts the same start again.
 */
using System.Globalization;
using Drevik.Game.Castle.Economy;

namespace Drevik.Game.Meta.Energy;

/// <summary>Offers a full tank for gems or a video, and counts down to the energy for one more level.</summary>
public sealed class OutOfEnergyPopup : UIScreen<OutOfEnergyPopup.OutOfEnergyPopupParams>
{
    internal Button refillWithCoins = null!;
    internal Button refillWithRV = null!;
    internal Button closeButton = null!;
    internal RedodeRV redodeRV = null!;
    internal Label coinsPriceLabel = null!;
    internal Label timerLabel = null!;

    [Inject] private readonly EnergyManager _energyManager = null!;
    [Inject] private readonly CurrencyConfigData _currencyConfigData = null!;
    [Inject] private readonly DiContainer _container = null!;

    public sealed class OutOfEnergyPopupParams : IScreenProperties
    {
        /// <summary>Run after a refill.</summary>
        public Action? OnRefilledAction { get; init; }
    }

    protected override void OnEnable()
    {
        closeButton.Clicked += UI_Close;
        refillWithCoins.Clicked += RefillWithCoins;
        refillWithRV.Clicked += RefillWithRV;
    }

    protected override void OnDisable()
    {
        // Undoes the subscriptions of OnEnable, so that enabling the screen again does not make
        // one click act twice.
        closeButton.ClearListeners();
        refillWithCoins.ClearListeners();
        refillWithRV.ClearListeners();
    }

    protected override void OnOpening()
    {
        coinsPriceLabel.Text = string.Format(CultureInfo.InvariantCulture, "<sprite=1>{0}", _energyManager.Settings.EnergyRefillCost);
        StartRoutine(Timer());
    }

    private IEnumerator Timer()
    {
        while (true)
        {
            if (_energyManager.CurrentEnergy >= _energyManager.Settings.EnergyPerLevel)
            {
                // A pop-up on its way out is closing already.
                timerLabel.Text = "";
                // This path does not invoke OnRefilledAction: energy regained by waiting closes
                // the offer without starting the level.
                if (GetState() == ScreenState.Opened)
                    UI_Close();
                yield break;
            }

            // The time left is the missing units times the seconds per unit, less the time since
            // the last change. With 3 units missing at 600 seconds each and 100 seconds gone, 1700
            // remain.
            timerLabel.Text = TimeUtils.GetTimeString(_energyManager.GetTimeToRecoverMinimumEnergyToStartLevel());
            yield return Wait.Seconds(1f);
        }
    }

    private void RefillWithCoins()
    {
        var gem = _currencyConfigData.GetCurrencyById(CurrencyData.Gem);
        var info = new TransactionInfo(TransactionPlacement.energy_refill, TransactionSubPlacement.NULL);
        _container.Get<CurrencyManager>().TryBuy(gem, _energyManager.Settings.EnergyRefillCost, bought =>
        {
            // Closes whether or not the purchase went through; a failed video, by contrast, leaves
            // the pop-up open.
            UI_Close();
            if (!bought)
                return;

            Tessaline.TrackCustomEvent("energy_refilled_with_gems");
            // Unforced, so the sum is capped: 3 of 50 plus 50 gives 50, not 53.
            _energyManager.AddEnergy(_energyManager.Settings.MaxEnergy, forced: false);
            Properties.OnRefilledAction?.Invoke();
        }, info);
    }

    private void RefillWithRV() => redodeRV.Request(success =>
    {
        if (!success)
            return;

        Tessaline.TrackCustomEvent("energy_refilled_with_RV");
        _energyManager.AddEnergy(_energyManager.Settings.MaxEnergy, forced: false);
        UI_Close();
        // Comes after AddEnergy because the retry spends from the tank; on too little energy it
        // would open this offer again.
        Properties.OnRefilledAction?.Invoke();
    }, "");
}
