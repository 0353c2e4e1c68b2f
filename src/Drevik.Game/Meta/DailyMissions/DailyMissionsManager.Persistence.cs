using Newtonsoft.Json;

namespace Drevik.Game.Meta.DailyMissions;

// The day's missions live in the preferences. Every step of progress marks them, and a commit stores them once they have
// been marked for a while, or at once when the game loses focus or closes; a claim stores them in its own frame. So a
// battle's kills make a write every few seconds rather than one each, and closing the game never loses a step.
public sealed partial class DailyMissionsManager
{
    public const string DAILY_MISSIONS = "DailyMissions";
    public const string MISSION_TYPES_TO_EXCLUDE = "MissionTypesToExclude";
    public const string CHEST_CLAIMED = "ChestClaimed";

    /// <summary>The local day on which the stored missions were made, as a day count from the calendar's start.</summary>
    public const string SAVED_MISSIONS_DAY = "SavedMissionsDay";

    /// <summary>How long, in real seconds, a step of progress may wait to be stored.</summary>
    private const double ProgressSaveDelay = 3;

    private bool _dirty;
    private double _dirtySince;

    /// <summary>The local calendar day, told apart from the same day of another year.</summary>
    private static int Today => DateOnly.FromDateTime(Clock.Now).DayNumber;

    public void SaveDailyMissions()
    {
        _dirty = false;
        Preferences.SetString(DAILY_MISSIONS, MissionsDocument.Write(_currentMissions));
        Preferences.SetString(MISSION_TYPES_TO_EXCLUDE, Json.Write(_missionsToExclude));
    }

    private void MarkDirty()
    {
        if (!_dirty)
            (_dirty, _dirtySince) = (true, Clock.RealTime);
    }

    private void SaveIfDirty()
    {
        if (_dirty && (Clock.RealTime - _dirtySince >= ProgressSaveDelay || !Runtime.HasFocus))
            SaveDailyMissions();
    }

    /// <summary>Takes up the stored missions when they are today's. Damaged records count as none, and the day starts afresh.</summary>
    private void LoadMissions()
    {
        _currentMissions = [];
        _missionsToExclude = [];
        if (Preferences.GetInt(SAVED_MISSIONS_DAY, -1) != Today)
            return;

        try
        {
            if (Preferences.GetString(DAILY_MISSIONS) is { Length: > 0 } missions)
                _currentMissions = MissionsDocument.Read(missions);
            if (Preferences.GetString(MISSION_TYPES_TO_EXCLUDE) is { Length: > 0 } excluded)
                _missionsToExclude = Json.Read<List<string>>(excluded) ?? [];
        }
        catch (Exception e) when (e is JsonException or InvalidCastException or FormatException)
        {
            EngineLog.Warning($"The stored daily missions cannot be read, so the day starts with new ones: {e.Message}");
            (_currentMissions, _missionsToExclude) = ([], []);
            return;
        }

        foreach (var mission in _currentMissions)
            Track(mission);
        UpdateMissionIcons();
    }
}
