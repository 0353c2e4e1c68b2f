namespace Drevik.Game.Meta.LevelRace;

/// <summary>Where the level race stands. Stored as its number.</summary>
public enum LevelRaceState
{
    None = 0,
    Active = 1,
    Finished = 2,

    /// <summary>The reward is paid; the next race comes after the next start of the game.</summary>
    WaitForNext = 3,
}
