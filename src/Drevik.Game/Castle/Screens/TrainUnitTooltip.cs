/*
 * Sells units at a building that converts one currency into another, or grants a refill for a
 * video. IsRV picks between the two and is worked out anew for both the display and the click, so
 * they follow the same rule. Either way CompleteTransaction runs only from a callback that reports
 * success; it credits the units and sends the icons. Events for upgrades, HP and currency lead
 * back to Refresh, which sets the whole tooltip again.
 */
using System.Globalization;
using Drevik.Game.Castle.Economy;

namespace Drevik.Game.Castle.Screens;

/// <summary>Trains units at the barracks: for a price, or for a video that fills the units up to what the townhall holds.</summary>
public sealed class TrainUnitTooltip : BaseBuildingTooltip
{
    internal Label unitText = null!, priceText = null!;
    internal SceneObject rvGroup = null!;

    /// <summary>Asks for the refill's video, or spends an ad-skip token in its place.</summary>
    internal Meta.AdSkips.RedodeRV rv = null!;
    internal RectTransform? dooberOrigin;
    internal int maxDooberCount = 10;
    internal float dooberBurstDuration = 0.5f;

    /// <summary>{0} is the units that a training yields.</summary>
    internal string unitLabel = "+{0}";

    /// <summary>{0} is the price's sprite name, {1} the price.</summary>
    internal string priceLabel = "<sprite name={0}> {1}";

    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly SignalHub signalHub = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly BuildingConfigData _buildingConfigData = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    private CurrencyConverterModifierData currencyConverter = null!;

    public override bool CanCollect => false;

    /// <summary>
    /// Looked up on every read, so price and yield follow the building's current level.
    /// </summary>
    private CurrencyConverterInfo Figures => currencyConverter.GetCurrencyInfo(playerModel.GetBuildingLevel(BuildingData));

    /// <summary>
    /// The video is used when the config demands it or the balance is short of the price: at a
    /// price of 50, a balance of 49 gives the video and 50 gives the purchase.
    /// </summary>
    private bool IsRV => _remoteConfigManager.GetConfig<NewMetaSettings>().RefillUnitsRVOnly
        || playerModel.GetCurrencyValue(currencyConverter.Origin) < Figures.Origin;

    protected override void OnStart()
    {
        currencyConverter = (CurrencyConverterModifierData)BuildingData.BuildingModifier!;
        playerModel.OnBuildingUpgraded += OnBuildingChanged;
        playerModel.OnCurrencyChanged += OnCurrencyChanged;
        playerModel.OnBuildingHpChanged += OnBuildingChanged;
        Refresh();
    }

    protected override void OnDestroy()
    {
        playerModel.OnBuildingUpgraded -= OnBuildingChanged;
        playerModel.OnCurrencyChanged -= OnCurrencyChanged;
        playerModel.OnBuildingHpChanged -= OnBuildingChanged;
    }

    protected override void OnToolTipClicked()
    {
        if (IsRV)
        {
            // The reward is passed as the full capacity and cut down to the free room by
            // CompleteTransaction: with room for 100 and 30 units held, 70 are added.
            rv.Request(success =>
            {
                if (success)
                    CompleteTransaction(UnitCapacity.Of(_buildingConfigData, playerModel));
            }, "CityMoreUnits");
            return;
        }

        // Taken once, so the yield handed over in the callback belongs to the price that was paid,
        // even if the building's level changes in between.
        var price = Figures;
        currencyManager.TryBuy(currencyConverter.Origin, price.Origin, paid =>
        {
            if (paid)
                CompleteTransaction(price.Destination);
        }, new TransactionInfo(TransactionPlacement.get_units));
    }

    private void OnBuildingChanged(BuildingData building)
    {
        if (building == BuildingData)
            Refresh();
    }

    /// <summary>
    /// Not filtered by currency, because two balances matter here: the origin decides between price
    /// and video, and the destination decides whether there is room left.
    /// </summary>
    private void OnCurrencyChanged(CurrencyData _) => Refresh();

    private void Refresh()
    {
        var figures = Figures;
        // Starts from a hidden video group and a clickable button, so that nothing remains from
        // the previous state; the checks at the end then change what applies.
        rvGroup.SetActive(false);
        Object.SetActive(playerModel.GetBuilding(BuildingData)?.NormalizedHp >= 1f);
        tooltipButton.Interactable = true;
        unitText.Text = string.Format(CultureInfo.InvariantCulture, unitLabel, figures.Destination);
        priceText.Text = string.Format(CultureInfo.InvariantCulture, priceLabel, currencyConverter.Origin.FontSpriteName, figures.Origin);

        // Full units are checked first, so a full castle disables the button and shows no video
        // group, even when IsRV is true.
        if (playerModel.GetCurrencyValue(currencyConverter.Destination) >= UnitCapacity.Of(_buildingConfigData, playerModel))
            tooltipButton.Interactable = false;
        else if (IsRV)
            rvGroup.SetActive(true);
    }

    /// <summary>Adds the units, never above what the townhall holds; a cut yield still cost the full price.</summary>
    private void CompleteTransaction(int amount)
    {
        var units = currencyConverter.Destination;
        int balance = playerModel.GetCurrencyValue(units);
        int capacity = UnitCapacity.Of(_buildingConfigData, playerModel);
        // With 95 units held and room for 100, a yield of 10 is cut to 5. If the balance is
        // already above capacity, say 120, Math.Max gives 0 instead of taking 20 away.
        if (amount + balance >= capacity)
            amount = Math.Max(0, capacity - balance);

        playerModel.ChangeCurrency(units, amount, TransactionInfo.Unit);
        var payload = new DooberPayload<RectTransform, CurrencyData>(units.DooberSprite, new(80f), dooberOrigin ?? Rect, units)
        {
            DooberReachedTarget = _ => BuildingData.DooberFeedback?.Play(),
        };
        // The burst uses the amount after the cut, so 5 added units send at most 5 icons.
        signalHub.Get<DooberBurstSignal>().Dispatch(payload, Math.Min(amount, maxDooberCount), dooberBurstDuration);
    }
}
