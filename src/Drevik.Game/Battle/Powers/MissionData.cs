using System.Globalization;

namespace Drevik.Game.Battle.Powers;

/// <summary>A goal that unlocks a power. Progress is counted in memory and written when the manager saves it.</summary>
public sealed class MissionData : UniqueDataAsset
{
    public string missionName { get; init; } = "";

    /// <summary>A text with one "{0}", the goal.</summary>
    public string locKey { get; init; } = "";

    public string defaultText { get; init; } = "";

    public int valueToReach { get; init; }

    public MissionType missionType { get; init; }

    /// <summary>The middle of the analytics events sent when the goal is reached.</summary>
    public string eventName { get; init; } = "";

    /// <summary>The progress in memory; the stored one can lag behind it.</summary>
    public int currentValue { get; set; }

    /// <summary>Missions of one type share this key, and so their progress.</summary>
    public string PlayerPrefKey => string.Format(CultureInfo.InvariantCulture, "Power{0}", missionType);

    private int Saved => Preferences.GetInt(PlayerPrefKey, 0);

    /// <summary>Reads the stored progress; writing stores it.</summary>
    public int CurrentValue
    {
        get => Saved;
        set
        {
            currentValue = value;
            Preferences.SetInt(PlayerPrefKey, value);
        }
    }

    public bool IsReached => Saved >= valueToReach;

    public float MissionPercent => (float)Saved / valueToReach;

    public void Init() => currentValue = Saved;

    public void IncrementMissionProgress(int increment) => currentValue += increment;

    public void SetMissionProgress(int newValue) => currentValue = newValue;

    public void Unlock() => CurrentValue = valueToReach;

    public void Lock() => CurrentValue = 0;

    public string GetMissionDescription() =>
        string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation(locKey), valueToReach);

    /// <summary>Stores the progress, and tells whether this very write reached the goal, reporting it once.</summary>
    public bool SaveMissionProgression()
    {
        int before = Saved;
        Preferences.SetInt(PlayerPrefKey, currentValue);
        if (before >= valueToReach || Saved < valueToReach)
            return false;

        Tessaline.TrackDesignEvent($"power-{eventName}-day", QxAnalyticsManager.instance.day);
        Tessaline.TrackDesignEvent($"power-{eventName}-level", QxPlayerData.levelNumber);
        return true;
    }
}
