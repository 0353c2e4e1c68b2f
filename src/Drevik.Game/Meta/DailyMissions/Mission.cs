using Newtonsoft.Json;

namespace Drevik.Game.Meta.DailyMissions;

/// <summary>
/// One of the day's missions: a counter with a goal and a currency reward that follows one kind of game event. The stored
/// fields are written under their own names; the icon and the hub are not stored.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class Mission
{
    private const string CloneSuffix = "(Clone)";

    [JsonProperty] private int _targetValue;
    [JsonProperty] private int _currentValue;
    [JsonProperty] private int _lastShownValue;
    [JsonProperty] private string _localizationKey = "";
    [JsonProperty] private bool _claimed;
    [JsonProperty] private string _currencyUid = "";
    [JsonProperty] private int _rewardAmount;
    [JsonProperty] private string _spriteName = "";

    private SignalHub? _signalHub;

    public Sprite? MissionIcon { get; set; }

    public bool Claimed => _claimed;

    public int CurrentValue => _currentValue;

    public int LastShownValue => _lastShownValue;

    public int TargetValue => _targetValue;

    public string LocalizationKey => _localizationKey;

    public string CurrencyUid => _currencyUid;

    public int RewardAmount => _rewardAmount;

    public string SpriteName => _spriteName;

    public bool Completed => _currentValue >= _targetValue;

    public float Progress => _currentValue / (float)_targetValue;

    /// <summary>Raised after every step of progress, so that the day's missions are stored with it.</summary>
    internal event Action? Progressed;

    protected SignalHub? SignalHub => _signalHub;

    /// <summary>The name that analytics know the mission by.</summary>
    public override string ToString() => GetType().Name;

    /// <summary>Stops following its event.</summary>
    public virtual void Dispose() => _signalHub?.RemoveAllListeners(this);

    /// <summary>Draws the goal and the reward. The kinds copy their own fields after this.</summary>
    public virtual void SetupFromDefinition(MissionDefinition definition)
    {
        float factor = MissionDice.Value;
        _targetValue = MathExtensions.Round(MathExtensions.Between(definition.TargetRange, factor), definition.TargetRounding);
        _currentValue = 0;
        _localizationKey = definition.LocalizationKey;
        _currencyUid = definition.RewardDefinition.Currency.Uid;
        _rewardAmount = definition.RewardDefinition.GetAmount(definition.SyncComplexityAndRewardAmount ? factor : -1f);
        _spriteName = definition.MissionIcon?.Name ?? "";
    }

    /// <summary>Starts following its event on the hub; its listeners are its own, so removing them ends the tracking.</summary>
    public virtual void StartTracking(SignalHub signalHub) => _signalHub = signalHub;

    /// <summary>Moves on towards the goal, never past it. Each step of an unfinished mission is announced.</summary>
    public void ProgressMission(int amount)
    {
        if (_currentValue >= _targetValue)
            return;

        _currentValue = Math.Min(_currentValue + amount, _targetValue);
        Progressed?.Invoke();
        _signalHub?.Get<MissionCompletedSignal>().Dispatch(this);
    }

    public void RewardClaimed() => _claimed = true;

    public void UpdateLastShownValue() => _lastShownValue = _currentValue;

    /// <summary>Its kind and its icon: missions of the same kind and icon count as the same.</summary>
    public string GetId() =>
        MissionIcon is null ? "" : GetType().Name + MissionIcon.Name.Replace(CloneSuffix, "", StringComparison.Ordinal);
}
