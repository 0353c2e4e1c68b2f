namespace Drevik.Game.Meta.LevelRace;

/// <summary>Whether a participant is still racing.</summary>
public enum LevelRaceUserState
{
    Active = 0,
    Finished = 1,
}
