namespace Drevik.Game.Meta.DailyMissions;

/// <summary>The pool that the day's missions are drawn from, their icons, and the daily chest's two prizes.</summary>
public sealed class DailyMissionsSettings : Asset
{
    /// <summary>A definition's place here is its index.</summary>
    public MissionDefinition[] MissionDefinitions { get; init; } = [];

    /// <summary>Every icon a mission may carry, found by name.</summary>
    public Sprite[] MissionIconsAtlas { get; init; } = [];

    public RewardDefinition ChestCoinsReward { get; init; } = null!;

    public RewardDefinition ChestGemsReward { get; init; } = null!;

    public Sprite? GetIcon(string name) => Array.Find(MissionIconsAtlas, icon => icon.Name == name);
}
