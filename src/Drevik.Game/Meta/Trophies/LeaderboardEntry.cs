namespace Drevik.Game.Meta.Trophies;

/// <summary>A row of an animated leaderboard.</summary>
public readonly record struct LeaderboardEntry(int Rank, string Name, Sprite Icon, int Score, bool IsPlayer);
