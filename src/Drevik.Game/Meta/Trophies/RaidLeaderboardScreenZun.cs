namespace Drevik.Game.Meta.Trophies;

/// <summary>The leaderboard after a won level of the new flow, opened by the level-finished screen.</summary>
public sealed class RaidLeaderboardScreenZun : RaidLeaderboardScreen;
