namespace Drevik.Game.Meta.LevelRace;

/// <summary>The chest of one place of the race.</summary>
public sealed class LevelRaceChest
{
    public Sprite icon = null!;
}
