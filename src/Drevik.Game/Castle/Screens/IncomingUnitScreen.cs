using System.Globalization;
namespace Drevik.Game.Castle.Screens;

/// <summary>Flies the units that came home after a level into the castle's unit display.</summary>
public sealed class IncomingUnitScreen : UIScreen
{
    internal Label unitCountText = null!;
    internal CurrencyData unitCurrency = null!;
    internal RectTransform dooberOrigin = null!;
    internal int maxDooberCount = 10;
    internal float dooberBurstDuration = 0.6f;

    [Inject] private readonly SignalHub signalHub = null!;
    [Inject] private readonly PlayerModel playerModel = null!;

    protected override void OnOpened()
    {
        int count = playerModel.UnitOverflowCount;
        unitCountText.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", count);

        // A burst that is dropped or cut short must not leave the screen open.
        var payload = new DooberPayload<RectTransform, CurrencyData>(unitCurrency.DooberSprite, new(100f), dooberOrigin, unitCurrency)
        {
            DooberCompleted = CloseIfOpen,
            DooberCancelled = CloseIfOpen,
        };
        playerModel.ClearOverflowCount();
        StartRoutine(DooberBurstSignal.AfterLayout(signalHub, payload, Math.Min(count, maxDooberCount), dooberBurstDuration));
    }

    /// <summary>A burst cancelled because the castle closed finds this screen already closing with it.</summary>
    private void CloseIfOpen()
    {
        if (GetState() == ScreenState.Opened)
            UI_Close();
    }
}
