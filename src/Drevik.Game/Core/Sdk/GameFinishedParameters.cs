namespace Drevik.Game.Core.Sdk;

/// <summary>The report of a level's end. An "egp" is a boost taken at the end of a game, such as a revive.</summary>
public sealed class GameFinishedParameters
{
    public int gameDuration;
    public string level = "";
    public bool status;
    public float score;
    public string levelDefinitionID = "level";
    public Enum? gameEndReason;
    public int? nbStars, movesUsed, movesLeft, objectivesLeft;
    public float softCurrencyUsed, hardCurrencyUsed;
    public int egpsUsed, egpsRvUsed;
    public int? levelMoves, additionalMovesGranted, egpMoves, nbInGameBoostersUsed;
    public Dictionary<string, object> eventProperties = [];
    public Dictionary<string, object> eventContextProperties = [];
}
