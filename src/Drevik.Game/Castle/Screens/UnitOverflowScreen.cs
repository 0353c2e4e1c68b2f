using System.Globalization;

namespace Drevik.Game.Castle.Screens;

/// <summary>
/// Banks the knights who survived a level: they fly to the unit display and join the castle, as many as the town hall holds.
/// The castle's own welcome counts them all the same.
/// </summary>
public sealed class UnitOverflowScreen : UIScreen
{
    internal Label unitCountText = null!;
    internal CurrencyData unitCurrency = null!;
    internal RectTransform dooberOrigin = null!;
    internal int maxDooberCount = 12;
    internal float dooberBurstDuration = 0.8f;

    [Inject] private readonly GameInfo gameInfo = null!;
    [Inject] private readonly SignalHub signalHub = null!;
    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly BuildingConfigData _buildingConfigData = null!;

    private bool _banked;

    /// <summary>The town hall's unit capacity at its level.</summary>
    public int GetMaxUnits() => UnitCapacity.Of(_buildingConfigData, playerModel);

    protected override void OnOpened()
    {
        int remaining = gameInfo.RemainingUnitCount;
        _banked = false;
        playerModel.ChangeUnitOverflow(remaining);
        unitCountText.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", remaining);

        // Icons that find no display, or are cut short, still bank the knights: none may be lost with them.
        var payload = new DooberPayload<RectTransform, CurrencyData>(unitCurrency.DooberSprite, new(100f), dooberOrigin, unitCurrency)
        {
            DooberCompleted = OnDooberComplete,
            DooberCancelled = OnDooberComplete,
        };
        StartRoutine(DooberBurstSignal.AfterLayout(signalHub, payload, Math.Min(remaining, maxDooberCount), dooberBurstDuration));
    }

    private void OnDooberComplete()
    {
        if (_banked)
            return;

        _banked = true;
        int remaining = gameInfo.RemainingUnitCount;
        int capacity = GetMaxUnits();
        int balance = playerModel.GetCurrencyValue(unitCurrency);
        int added = remaining + balance >= capacity ? Math.Max(0, capacity - balance) : remaining;
        playerModel.ChangeCurrency(unitCurrency, added, TransactionInfo.Unit);
        gameInfo.RemainingUnitCount = 0;
        UI_Close();
    }
}
