namespace Drevik.Game.Core.Flow;

/// <summary>What the last level left for the screens that follow it.</summary>
public sealed class GameInfo
{
    public int RemainingUnitCount { get; set; }

    public int StarsEarned { get; set; }
}
