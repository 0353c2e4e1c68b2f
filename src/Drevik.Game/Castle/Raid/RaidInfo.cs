namespace Drevik.Game.Castle.Raid;

/// <summary>
/// The raid in progress: the opponent, how far it has come, what was stolen and how many units it cost. One lives for the whole
/// run and is reset as each raid starts; it is never saved. Setting a property raises nothing: only the change operations do.
/// </summary>
public sealed class RaidInfo
{
    public event Action? OnStolenCurrencyChanged;

    public event Action? OnSpentUnitChanged;

    /// <summary>A real number, because the level-end raid adds the raid damage of each hit. Payments truncate it.</summary>
    public float StolenCurrency { get; set; }

    /// <summary>Units sent against the opponent: dispatched in a castle raid, spent on a building at the end of a level.</summary>
    public int SpentUnit { get; set; }

    /// <summary>Null while no opponent has been chosen.</summary>
    public PlayerProfileInfo? OpponentProfileInfo { get; set; }

    /// <summary>Chooses the opponent's building looks and their health.</summary>
    public int OpponentLevel { get; set; }

    /// <summary>Units granted by videos during this raid.</summary>
    public int AdditionalUnits { get; set; }

    public int TotalBuildingsDestroyed { get; set; }

    public int TotalBuildings { get; set; }

    /// <summary>The share of the buildings destroyed, as of the last destruction.</summary>
    public float RaidProgress { get; set; }

    /// <summary>The part of <see cref="StolenCurrency"/> that the result's video multiplier added; paid apart.</summary>
    public int RvStolenCurrency { get; set; }

    /// <summary>How many units would flatten the village, for analytics.</summary>
    public int UnitsNeededToFullRaid { get; set; }

    /// <summary>What a payment of the stolen currency gives.</summary>
    public int StolenAmount => (int)StolenCurrency;

    /// <summary>Three for a flattened village, one fewer for each building left standing.</summary>
    public int StarsEarned => Math.Max(0, TotalBuildingsDestroyed - TotalBuildings + 3);

    public void ChangeStolenCurrency(float delta)
    {
        StolenCurrency += delta;
        NotifyStolenCurrencyChanged();
    }

    public void SetStolenCurrency(int value)
    {
        StolenCurrency = value;
        NotifyStolenCurrencyChanged();
    }

    public void ChangeSpentUnit(int delta)
    {
        SpentUnit += delta;
        NotifySpentUnitChanged();
    }

    /// <summary>For raids that change the stolen amount in place, such as a destruction bonus.</summary>
    public void NotifyStolenCurrencyChanged() => OnStolenCurrencyChanged?.Invoke();

    public void NotifySpentUnitChanged() => OnSpentUnitChanged?.Invoke();

    /// <summary>Counts a destruction. Screens that show the progress read it themselves, so nothing is raised.</summary>
    public void BuildingDestroyed(BuildingData data)
    {
        TotalBuildingsDestroyed++;
        RaidProgress = (float)TotalBuildingsDestroyed / TotalBuildings;
    }

    /// <summary>Zeroes the counters for a new raid. The opponent stays, since matchmaking chose it before.</summary>
    public void Reset()
    {
        StolenCurrency = 0f;
        SpentUnit = 0;
        AdditionalUnits = 0;
        TotalBuildingsDestroyed = 0;
        RvStolenCurrency = 0;
        UnitsNeededToFullRaid = 0;
        TotalBuildings = 0;
        RaidProgress = 0f;
    }

    public void ResetOpponentData()
    {
        OpponentProfileInfo = null;
        OpponentLevel = 0;
    }

    public void SetOpponentProfile(PlayerProfileInfo profile) => OpponentProfileInfo = profile;
}
