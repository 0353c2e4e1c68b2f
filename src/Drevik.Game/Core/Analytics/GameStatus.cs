namespace Drevik.Game.Core.Analytics;

/// <summary>Why a level ended.</summary>
public enum GameStatus
{
    fail,
    quit,
    skip,
    complete,
    rv,
}
