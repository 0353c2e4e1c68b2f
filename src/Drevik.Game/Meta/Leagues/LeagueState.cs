namespace Drevik.Game.Meta.Leagues;

/// <summary>Where the running league against bots stands. Stored as its number.</summary>
public enum LeagueState
{
    None = 0,
    Active = 1,
    Finished = 2,
}
