using Drevik.Game.Meta.DailyMissions;

namespace Drevik.Game.Meta.LevelRace;

/// <summary>The chest of one place of the race, and what it holds: each reward is drawn from its range as it is opened.</summary>
public sealed class LevelRaceChest
{
    public Sprite icon = null!;

    public RewardDefinition[] rewards = [];
}
