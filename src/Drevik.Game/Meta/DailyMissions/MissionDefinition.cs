namespace Drevik.Game.Meta.DailyMissions;

/// <summary>One mission that the day may draw: its kind, goal range, reward range, text and icon.</summary>
public abstract class MissionDefinition : Asset
{
    /// <summary>The reward takes the goal's place in its range, so that a harder goal pays more.</summary>
    public bool SyncComplexityAndRewardAmount { get; init; }

    /// <summary>Before rounding.</summary>
    public IntRange TargetRange { get; init; }

    /// <summary>0 or less for no rounding.</summary>
    public int TargetRounding { get; init; }

    /// <summary>Its text has a {0} for the goal.</summary>
    public string LocalizationKey { get; init; } = "";

    public RewardDefinition RewardDefinition { get; init; } = null!;

    public Sprite? MissionIcon { get; init; }

    /// <summary>The kind of mission it makes.</summary>
    public abstract Type MissionType { get; }

    /// <summary>A new mission with its goal and reward drawn; the caller gives it its icon.</summary>
    public Mission CreateMission()
    {
        var mission = (Mission)Activator.CreateInstance(MissionType)!;
        mission.SetupFromDefinition(this);
        return mission;
    }

    /// <summary>The kind's name followed by the icon's.</summary>
    public string GetId() => MissionType.Name + (MissionIcon?.Name ?? "");
}

/// <summary>A definition of one mission kind.</summary>
public abstract class MissionDefinition<T> : MissionDefinition
    where T : Mission, new()
{
    public sealed override Type MissionType => typeof(T);
}
