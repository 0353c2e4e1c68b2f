using Reward = Drevik.Game.Castle.Raid.LevelFinishRewards.Reward;

namespace Drevik.Game.Meta.DailyMissions;

/// <summary>
/// Owns the day's three missions: draws them, replaces them, pays them and builds the daily chest once all are claimed.
/// It counts from start-up on, whether or not the feature is shown yet.
/// </summary>
public sealed partial class DailyMissionsManager : IInjected
{
    public const int MissionsADay = 3;

    /// <summary>After this many draws that hit a mission used today, the pool counts as used up.</summary>
    private const int MaxTries = 999;

    [Inject] private readonly DailyMissionsSettings _dailyMissionsSettings = null!;
    [Inject] private readonly SignalHub _signalHub = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly CurrencyConfigData _currencyConfigData = null!;

    private List<Mission> _currentMissions = [];
    private List<string> _missionsToExclude = [];
    private bool _isDailyChestClaimed;

    /// <summary>Raised after every claim, also one that found nothing to pay.</summary>
    public event Action? OnMissionClaimed;

    public IReadOnlyList<Mission> CurrentMissions => _currentMissions;

    /// <summary>Set as the chest's prizes are paid, in the same frame.</summary>
    public bool IsDailyChestClaimed
    {
        get => _isDailyChestClaimed;
        set
        {
            _isDailyChestClaimed = value;
            Preferences.SetInt(CHEST_CLAIMED, value ? 1 : -1);
        }
    }

    public void OnInjected()
    {
        LoadMissions();
        _isDailyChestClaimed = Preferences.GetInt(CHEST_CLAIMED, -1) > 0;
        Preferences.Committing += SaveIfDirty;
        Runtime.Stopped += Stop;

        // Yesterday's missions give way to today's before anyone sees them.
        RenewIfNewDay();
    }

    /// <summary>Pays a mission that is not claimed yet, times the multiplier. The caller checks that it is complete.</summary>
    public void ClaimRewards(Mission mission, int multiplier)
    {
        if (_currentMissions.Contains(mission) && !mission.Claimed)
        {
            mission.RewardClaimed();
            SaveDailyMissions();
            var currency = _currencyConfigData.GetCurrencyById(mission.CurrencyUid);
            _playerModel.ChangeCurrency(
                currency, multiplier * mission.RewardAmount, new TransactionInfo(TransactionPlacement.daily_mission, TransactionSubPlacement.NULL));
            _playerModel.DailyMissionCompleted();
            QxAnalyticsManager.instance.OrNull()?.DailyMissionCompleted(
                mission.ToString(), mission.TargetValue, _currentMissions.Count(m => m.Claimed), _playerModel.GetCompletedMissionsCount());
        }

        OnMissionClaimed?.Invoke();
    }

    /// <summary>Puts a newly drawn mission in the place of one, or gives none for a place past the end.</summary>
    public Mission? ReplaceMissionAtIndex(int index)
    {
        if (index < 0 || index >= _currentMissions.Count)
            return null;

        var old = _currentMissions[index];
        _playerModel.DailyMissionReplaced();
        QxAnalyticsManager.instance.OrNull()?.DailyMissionReplaced(old.ToString(), old.TargetValue, _playerModel.GetReplacedMissionsCount());
        Forget(old);
        _currentMissions.RemoveAt(index);

        var definition = _dailyMissionsSettings.MissionDefinitions[GetNewMissionIndex()];
        var mission = Track(definition.CreateMission());
        mission.MissionIcon = definition.MissionIcon;
        _currentMissions.Insert(index, mission);
        _missionsToExclude.Add(definition.GetId());
        SaveDailyMissions();
        return mission;
    }

    /// <summary>A fresh day's missions in place of the present ones.</summary>
    public void RefreshMissions()
    {
        ClearMissions();
        CreateNewDailyMissions();
    }

    /// <summary>Renews the missions when they were made on another day than today.</summary>
    /// <returns>Whether they were renewed.</returns>
    public bool RenewIfNewDay()
    {
        if (Preferences.GetInt(SAVED_MISSIONS_DAY, -1) == Today && _currentMissions.Count > 0)
            return false;

        RefreshMissions();
        return true;
    }

    public void ClearMissions()
    {
        foreach (var mission in _currentMissions)
            Forget(mission);
        _currentMissions = [];
    }

    public void CreateNewDailyMissions()
    {
        IsDailyChestClaimed = false;
        _currentMissions = [];
        _missionsToExclude = [];
        for (int i = 0; i < MissionsADay; i++)
        {
            var definition = _dailyMissionsSettings.MissionDefinitions[GetNewMissionIndex()];
            _missionsToExclude.Add(definition.GetId());
            _currentMissions.Add(Track(definition.CreateMission()));
        }

        UpdateMissionIcons();
        Preferences.SetInt(SAVED_MISSIONS_DAY, Today);
        SaveDailyMissions();
    }

    /// <summary>A definition not used today, drawn at random; when the pool is used up, the day starts over from the present missions.</summary>
    public int GetNewMissionIndex()
    {
        var definitions = _dailyMissionsSettings.MissionDefinitions;
        int tries = 0, index;
        while (true)
        {
            index = MissionDice.Range(0, definitions.Length);
            if (!_missionsToExclude.Contains(definitions[index].GetId()) || tries > MaxTries)
                break;
            tries++;
        }

        if (tries < MaxTries)
            return index;

        _missionsToExclude = [.. _currentMissions.Select(mission => mission.GetId())];
        return index;
    }

    public void UpdateMissionIcons()
    {
        foreach (var mission in _currentMissions)
            mission.MissionIcon = _dailyMissionsSettings.GetIcon(mission.SpriteName);
    }

    /// <summary>The chest's coins and gems, once every mission is claimed and the chest is not; or always, when forced.</summary>
    public List<Reward>? GetDailyChestRewards(bool forced)
    {
        bool eligible = !_isDailyChestClaimed && _currentMissions.All(mission => mission.Claimed);
        if (!forced && !eligible)
            return null;

        var (coins, gems) = (_dailyMissionsSettings.ChestCoinsReward, _dailyMissionsSettings.ChestGemsReward);
        return [new Reward(coins.Currency, coins.GetAmount(-1f)), new Reward(gems.Currency, gems.GetAmount(-1f))];
    }

    public void DailyChestClaimed() => IsDailyChestClaimed = true;

    private Mission Track(Mission mission)
    {
        mission.StartTracking(_signalHub);
        mission.Progressed += MarkDirty;
        return mission;
    }

    private void Forget(Mission mission)
    {
        _signalHub.RemoveAllListeners(mission);
        mission.Progressed -= MarkDirty;
    }

    /// <summary>On quit: the last steps are stored with the preferences' last commit.</summary>
    private void Stop()
    {
        if (_dirty)
            SaveDailyMissions();
        Preferences.Committing -= SaveIfDirty;
        Runtime.Stopped -= Stop;
    }
}
