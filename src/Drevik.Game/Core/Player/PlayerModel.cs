/*
 * Wraps the player's save and tells the rest of the game when it changes. A change is written to
 * the save first, then the event for its kind is raised, then OnChanged; currency changes and
 * upgrades end with a signal through the hub. Balances, buildings and mine contents are looked up
 * by Uid, and an entry may be missing until its first change. Counters and the raid time take a
 * shorter path through Write, which raises OnChanged alone.
 */
using Drevik.Game.Meta.Leagues;

namespace Drevik.Game.Core.Player;

/// <summary>The player's economy: balances, buildings and what the mines hold. Every change goes through here.</summary>
public sealed class PlayerModel : ISavable
{
    [Inject] private readonly SignalHub _signalHub = null!;
    [Inject] private readonly LeagueManager _leagueManager = null!;
    [Inject] private readonly LeaguesManager _leaguesManager = null!;

    private readonly PlayerSave save = PlayerSave.Default;

    public event Action? OnChanged;

    public event Action<CurrencyData>? OnCurrencyChanged;

    public event Action<BuildingData, CurrencyData>? OnPendingCurrencyChanged;

    public event Action<BuildingData>? OnBuildingUpgraded;

    public event Action<BuildingData>? OnBuildingHpChanged;

    public Save Save => save;

    /// <summary>This run began without a save.</summary>
    public bool IsNewPlayer { get; private set; }

    /// <summary>Null while the castle has never been raided.</summary>
    public string? LastRaidedTimestamp => save.LastRaidedTimestamp;

    /// <summary>Units that did not fit into the barracks.</summary>
    public int UnitOverflowCount => save.UnitOverflowCount;

    public void Initialize(bool isNewPlayer) => IsNewPlayer = isNewPlayer;

    /// <summary>
    /// A currency that has no entry yet reads as 0.
    /// </summary>
    public int GetCurrencyValue(CurrencyData currencyData) => save.Currencies.GetValueOrDefault(currencyData.Uid);

    /// <summary>Adds to a balance, within 0 and its maximum. Everyone who is told hears the change that was asked for.</summary>
    public void ChangeCurrency(CurrencyData currencyData, int delta, TransactionInfo info)
    {
        // A maximum of 0 or less means that there is no limit but that of the int. With a maximum
        // of 100, a balance of 95 and a delta of 10 end at 100; a delta of -200 ends at 0.
        var max = currencyData.CurrencyMaxAmount > 0 ? currencyData.CurrencyMaxAmount : int.MaxValue;
        var balance = Math.Clamp(Sum(GetCurrencyValue(currencyData), delta), 0, max);
        save.Currencies[currencyData.Uid] = balance;

        // Only coins and gems are reported to analytics. The report carries the delta as asked,
        // sign included, beside the balance after clamping, so the two need not add up when a
        // limit was hit.
        if (currencyData.Uid is CurrencyData.Coin or CurrencyData.Gem)
        {
            var item = currencyData.Uid == CurrencyData.Coin ? TransactionItem.coins : TransactionItem.gems;
            var direction = delta > 0 ? TransactionType.In : TransactionType.Out;
            QxAnalyticsManager.OnItemTransaction(info, new(item, ItemType.hard_currency), direction, delta, balance);
        }
        else if (currencyData.Uid == CurrencyData.Star && delta > 0)
        {
            // Stars count for both leaderboards when they are gained; spending them takes nothing
            // back there.
            _leagueManager.AddStarsToTheLeaderboard(delta);
            _leaguesManager.AddStarsToTheLeaderboard(delta);
        }

        // The new balance is already in the save, so a listener that reads it back, as the
        // currency panels do, gets the new value.
        OnCurrencyChanged?.Invoke(currencyData);
        OnChanged?.Invoke();
        _signalHub.Get<CurrencyTransactionSignal>().Dispatch(currencyData, delta);
    }

    /// <summary>
    /// Null until the building has an entry, which its first upgrade creates.
    /// </summary>
    public IBuildingSave? GetBuilding(BuildingData buildingData) => save.Buildings.GetValueOrDefault(buildingData.Uid);

    /// <summary>0 while it is not built.</summary>
    public int GetBuildingLevel(BuildingData buildingData) => GetBuilding(buildingData)?.Level ?? 0;

    /// <summary>Raises a building by one level, or builds it. The caller takes the price.</summary>
    public void UpgradeBuilding(BuildingData buildingData)
    {
        // A first build gets its entry here, so that the raise below serves both cases. No top
        // level is checked, so that is up to the caller.
        if (!save.Buildings.TryGetValue(buildingData.Uid, out var building))
            save.Buildings[buildingData.Uid] = building = new BuildingSave();

        building.Level++;
        OnBuildingUpgraded?.Invoke(buildingData);
        OnChanged?.Invoke();
        _signalHub.Get<BuildingUpgradeSignal>().Dispatch(buildingData);
    }

    public void ChangeNormalizedHp(BuildingData buildingData, float value)
    {
        // Without an entry there is nothing to write to, yet the events still go out. The value is
        // stored as given, so the caller keeps it in range.
        save.Buildings.GetValueOrDefault(buildingData.Uid)?.NormalizedHp = value;
        OnBuildingHpChanged?.Invoke(buildingData);
        OnChanged?.Invoke();
    }

    /// <summary>What a mine holds. The first look starts its clock.</summary>
    public ICurrencyGenSave GetPendingCurrency(BuildingData buildingData, CurrencyData currencyData)
    {
        // A change of zero creates the entry and stamps the time, which lets the lookup below rely
        // on it. This first read therefore raises the change events too.
        if (!save.PendingCurrencies.ContainsKey(buildingData.Uid))
            ChangePendingCurrency(buildingData, currencyData, 0);
        return save.PendingCurrencies[buildingData.Uid];
    }

    public void ChangePendingCurrency(BuildingData buildingData, CurrencyData currencyData, int delta)
    {
        // The currency id is set when the entry is created and stays the same, whichever currency
        // a later call names.
        if (!save.PendingCurrencies.TryGetValue(buildingData.Uid, out var pending))
            save.PendingCurrencies[buildingData.Uid] = pending = new CurrencyGenSave { CurrencyId = currencyData.Uid };

        // The sum is held to the range of an int but not to 0, so a caller that collects must not
        // take more than is there.
        pending.Value = Sum(pending.Value, delta);
        // Each change restarts the clock, one of zero included.
        pending.LastRefillTimestamp = TimeUtils.GetFormattedNow();
        OnPendingCurrencyChanged?.Invoke(buildingData, currencyData);
        OnChanged?.Invoke();
    }

    public void ChangeRaidedTimestamp() => Write(out save.LastRaidedTimestamp, TimeUtils.GetFormattedNow());

    /// <summary>
    /// The sum is worked out before Write is entered, so it still reads the old count although the
    /// same field is passed as out.
    /// </summary>
    public void ChangeUnitOverflow(int delta) => Write(out save.UnitOverflowCount, Sum(save.UnitOverflowCount, delta));

    public void ClearOverflowCount() => Write(out save.UnitOverflowCount, 0);

    public int GetCompletedMissionsCount() => save.DailyMissionsCompleted;

    public int GetReplacedMissionsCount() => save.DailyMissionsReplaced;

    public void DailyMissionCompleted() => Write(out save.DailyMissionsCompleted, save.DailyMissionsCompleted + 1);

    public void DailyMissionReplaced() => Write(out save.DailyMissionsReplaced, save.DailyMissionsReplaced + 1);

    /// <summary>
    /// Adding as long and then saturating stops at the int limits: int.MaxValue plus 5 stays
    /// int.MaxValue instead of wrapping to a negative number.
    /// </summary>
    private static int Sum(int value, int delta) => int.CreateSaturating((long)value + delta);

    /// <summary>
    /// Stores first and notifies after, so listeners to OnChanged find the new value in the save.
    /// </summary>
    private void Write<T>(out T member, T value)
    {
        member = value;
        OnChanged?.Invoke();
    }
}
