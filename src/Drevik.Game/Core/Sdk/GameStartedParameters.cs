/*
 * Carries the details of a level's start to Tessaline.OnGameStarted, which passes this object on
 * as the event's data; the caller fills the fields first, and the nullable ones may stay null.
 */
namespace Drevik.Game.Core.Sdk;

/// <summary>The report of a level's start.</summary>
public sealed class GameStartedParameters
{
    public string level = "";
    public int ordinal;
    public int loop = 1;
    public string? levelDefinitionID;
    public Enum? progression;
    public int levelMoves;
    public int additionalMovesGranted;
    public float? numberOfObjectives;
    public Enum? gameMode;
    public string? seed;
    public Dictionary<string, object> eventProperties = [];
    public Dictionary<string, object> eventContextProperties = [];
}
