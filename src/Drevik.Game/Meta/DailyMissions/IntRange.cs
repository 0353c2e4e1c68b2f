namespace Drevik.Game.Meta.DailyMissions;

/// <summary>Two whole numbers that bound a random draw, both included.</summary>
public readonly record struct IntRange(int x, int y);
