namespace Drevik.Game.Castle.Economy;

/// <summary>
/// Fills the mines. The original flow adds a fixed amount per interval up to a maximum; the new flow produces at an hourly
/// rate up to a capacity. Production is read from saved timestamps, so time away from the game counts.
/// </summary>
public sealed class CurrencyGenManager : IInjected, IDisposable
{
    [Inject] private readonly PlayerModel playerModel = null!;
    [Inject] private readonly RoutineRunner routineRunner = null!;
    [Inject] private readonly BuildingConfigData buildingConfigData = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    private readonly Dictionary<BuildingData, GenerationInfo> currencies = [];

    private bool IsOriginalFlow => _remoteConfigManager.GetConfig<GameGlobalsRemote>().preserveOriginalGame;

    public void OnInjected()
    {
        playerModel.OnBuildingUpgraded += OnBuildingUpgraded;
        routineRunner.OnUpdate += OnUpdate;
        foreach (var building in buildingConfigData.Buildings.Where(building => playerModel.GetBuildingLevel(building) > 0))
            RefreshGen(building);
    }

    public void Dispose()
    {
        playerModel.OnBuildingUpgraded -= OnBuildingUpgraded;
        routineRunner.OnUpdate -= OnUpdate;
    }

    /// <summary>The level whose numbers a mine works by.</summary>
    public static int GeneratorLevel(int buildingLevel, bool originalFlow) => originalFlow ? buildingLevel : buildingLevel - 1;

    public void RefreshGen(BuildingData building)
    {
        if (building.BuildingModifier is not CurrencyGenModifierData modifier)
            return;

        if (!currencies.TryGetValue(building, out var info))
            currencies[building] = info = new GenerationInfo { CurrencyData = modifier.CurrencyData };

        info.CurrencyGenInfo = modifier.GetCurrencyGenInfo(GeneratorLevel(playerModel.GetBuildingLevel(building), IsOriginalFlow));
        if (!IsOriginalFlow)
            CheckCurrencyCap(building, info, info.CurrencyGenInfo);
    }

    private void CheckCurrencyCap(BuildingData building, GenerationInfo info, CurrencyGenInfo numbers)
    {
        var pending = playerModel.GetPendingCurrency(building, info.CurrencyData).Value;
        if (pending > numbers.Capacity)
            playerModel.ChangePendingCurrency(building, info.CurrencyData, numbers.Capacity - pending);
    }

    /// <summary>Building a mine, and every upgrade of it, grants one batch at once.</summary>
    private void OnBuildingUpgraded(BuildingData building)
    {
        if (building.BuildingModifier is not CurrencyGenModifierData)
            return;

        RefreshGen(building);
        var info = currencies[building];
        playerModel.ChangePendingCurrency(building, info.CurrencyData, info.CurrencyGenInfo.Value);
    }

    private void OnUpdate()
    {
        bool original = IsOriginalFlow;
        foreach (var (building, info) in currencies)
        {
            var pending = playerModel.GetPendingCurrency(building, info.CurrencyData);
            var elapsed = TimeUtils.GetElapsedTime(pending.LastRefillTimestamp);

            // A stamp ahead of now means that the calendar went back: the mine makes again from now rather than a year on.
            if (elapsed < TimeSpan.Zero)
            {
                playerModel.ChangePendingCurrency(building, info.CurrencyData, 0);
                continue;
            }

            int amount = original ? Interval(building, info, pending.Value, elapsed) : Hourly(info, pending.Value, elapsed);
            if (amount >= 1)
                playerModel.ChangePendingCurrency(building, info.CurrencyData, amount);
        }
    }

    private static int Interval(BuildingData building, GenerationInfo info, int pending, TimeSpan elapsed)
    {
        var numbers = info.CurrencyGenInfo;
        if (elapsed.TotalSeconds < ((CurrencyGenModifierData)building.BuildingModifier!).Interval)
            return 0;

        return pending + numbers.Value <= numbers.MaxCurrency ? numbers.Value : numbers.MaxCurrency - pending;
    }

    private static int Hourly(GenerationInfo info, int pending, TimeSpan elapsed)
    {
        // Stamps keep whole seconds, and each addition stamps the present: counting the part of the current second as well
        // would count it again after the addition.
        var numbers = info.CurrencyGenInfo;
        double seconds = Math.Floor(elapsed.TotalSeconds);
        int produced = (int)(seconds * (numbers.ProductionRatePerHour / 3600.0));

        // The artifact's bonus rides on a batch that was made; a flat bonus added to nothing would fill the mine at once.
        if (produced >= 1)
            produced += (int)ArtifactsManager.instance.GetBonus(produced, info.CurrencyData);
        return Math.Min(numbers.Capacity - pending, produced);
    }

    /// <summary>What one mine makes at its present level.</summary>
    private sealed class GenerationInfo
    {
        public CurrencyGenInfo CurrencyGenInfo { get; set; }

        public required CurrencyData CurrencyData { get; init; }
    }
}
