namespace Drevik.Game.Core.Analytics;

/// <summary>What analytics need to know of a level race.</summary>
public readonly record struct RaceReport(int StartLevel, int FinishLevel, int BotGroup, int RacesCompleted);
