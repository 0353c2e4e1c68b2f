using System.Globalization;

namespace Drevik.Game.Castle.Screens;

/// <summary>
/// Banks the knights who survived a level: they fly to the unit display and join the castle, as many as the town hall holds.
/// The castle's own welcome counts them all the same. A dialog open in front waits: the knights come home once it is closed.
/// </summary>
public sealed class UnitOverflowScreen : UIScreen
{
    internal Label unitCountText = null!;
    internal CurrencyData unitCurrency = null!;
    internal RectTransform dooberOrigin = null!;
    internal int maxDooberCount = 12;
    internal float dooberBurstDuration = 0.8f;

    /// <summary>The title and the count, hidden while a dialog is open.</summary>
    internal SceneObject content = null!;

    [Inject] private readonly GameInfo gameInfo = null!;
    [Inject] private readonly SignalHub signalHub = null!;
    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly BuildingConfigData _buildingConfigData = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;

    private bool _banked;

    /// <summary>The town hall's unit capacity at its level.</summary>
    public int GetMaxUnits() => UnitCapacity.Of(_buildingConfigData, playerModel);

    /// <summary>Whether the knights wait for a dialog to close.</summary>
    public bool Waiting => !content.ActiveSelf;

    protected override void OnOpening() => content.SetActive(false);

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
        StartRoutine(Fly(payload, Math.Min(remaining, maxDooberCount)));
    }

    /// <summary>
    /// Banks the knights at once, without their flight, when the play tab is left while they wait: the bar they would fly to
    /// goes with the menus.
    /// </summary>
    public void BankNow()
    {
        if (GetState() != ScreenState.Opened || _banked)
            return;

        StopRoutines();
        OnDooberComplete();
    }

    private IEnumerator Fly(DooberPayload payload, int count)
    {
        // The dialogs of the menu open in the frame that opens this screen, after it.
        do
            yield return null;
        while (_uiFrame.IsAnyPopupVisible());

        content.SetActive(true);
        StartRoutine(DooberBurstSignal.AfterLayout(signalHub, payload, count, dooberBurstDuration));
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
