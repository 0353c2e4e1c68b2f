/*
 * Shows the pending amount of one currency-producing building and moves it to the player's balance
 * on a click. OnStart looks up the modifier and the pending record that everything else reads,
 * then subscribes to the model; later changes to this building's pending amount or HP come back
 * through Refresh. Refresh alone decides whether the tooltip is active, and CanCollect simply
 * reports that state.
 */
using Drevik.Game.Castle.Economy;

namespace Drevik.Game.Castle.Screens;

/// <summary>Shows what a mine holds, once there is enough to be worth a tap, and collects it.</summary>
public sealed class CurrencyGenTooltip : BaseBuildingTooltip
{
    internal Label currencyText = null!;
    internal Image currencyIcon = null!;
    internal RectTransform? dooberOrigin;
    internal int maxDooberCount = 10;
    internal float dooberBurstDuration = 0.5f;

    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly SignalHub signalHub = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    /// <summary>
    /// Fetched once in OnStart and read again at every refresh, so it has to be the same object
    /// that the model updates.
    /// </summary>
    private ICurrencyGenSave pendingCurrencyGen = null!;
    private CurrencyGenModifierData currencyGenModifier = null!;

    public override bool CanCollect => Object.ActiveSelf;

    protected override void OnStart()
    {
        currencyGenModifier = (CurrencyGenModifierData)BuildingData.BuildingModifier!;
        pendingCurrencyGen = playerModel.GetPendingCurrency(BuildingData, currencyGenModifier.CurrencyData);
        playerModel.OnPendingCurrencyChanged += OnPendingChanged;
        playerModel.OnBuildingHpChanged += OnHpChanged;
        Refresh();
    }

    protected override void OnDestroy()
    {
        playerModel.OnPendingCurrencyChanged -= OnPendingChanged;
        playerModel.OnBuildingHpChanged -= OnHpChanged;
    }

    protected override void OnToolTipClicked()
    {
        var currency = currencyGenModifier.CurrencyData;
        var placement = BuildingData.Type == BuildingType.CoinMine ? TransactionPlacement.coin_mine : TransactionPlacement.gem_mine;
        // Read before the pending amount is reduced: taken afterwards, it would no longer be the
        // sum to credit.
        int amount = pendingCurrencyGen.Value;
        playerModel.ChangePendingCurrency(BuildingData, currency, -amount);
        playerModel.ChangeCurrency(currency, amount, new TransactionInfo(placement));

        var payload = new DooberPayload<RectTransform, CurrencyData>(currency.DooberSprite, new(80f), dooberOrigin ?? Rect, currency)
        {
            DooberReachedTarget = _ => BuildingData.DooberFeedback?.Play(),
        };
        // Only the number of icons is capped. With the default cap, 250 coins send 10 icons and 3
        // coins send 3, while the whole amount has already been credited above.
        signalHub.Get<DooberBurstSignal>().Dispatch(payload, Math.Min(amount, maxDooberCount), dooberBurstDuration);
    }

    private void OnPendingChanged(BuildingData building, CurrencyData currency)
    {
        if (building == BuildingData && currency == currencyGenModifier.CurrencyData)
            Refresh();
    }

    private void OnHpChanged(BuildingData building)
    {
        if (building == BuildingData)
            Refresh();
    }

    private void Refresh()
    {
        bool original = _remoteConfigManager.GetConfig<GameGlobalsRemote>().preserveOriginalGame;
        int level = CurrencyGenManager.GeneratorLevel(playerModel.GetBuildingLevel(BuildingData), original);
        var numbers = currencyGenModifier.GetCurrencyGenInfo(level);
        int threshold = original ? numbers.MinCurrency : numbers.MinShowCurrency;
        // A building without a save yields null, and comparing null with 1 is false, so it counts
        // as not whole and the tooltip stays hidden.
        bool whole = playerModel.GetBuilding(BuildingData)?.NormalizedHp >= 1f;

        currencyIcon.Sprite = currencyGenModifier.CurrencyData.Icon;
        currencyText.Text = DigitGroups.Of(pendingCurrencyGen.Value);
        // The threshold itself is not enough: at a threshold of 10, a pending 10 stays hidden and
        // 11 shows, provided the building is at full HP.
        Object.SetActive(pendingCurrencyGen.Value > threshold && whole);
    }
}
