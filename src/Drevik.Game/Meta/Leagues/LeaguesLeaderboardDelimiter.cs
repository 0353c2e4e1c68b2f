namespace Drevik.Game.Meta.Leagues;

/// <summary>The line under the last place that goes up to the next league.</summary>
public sealed class LeaguesLeaderboardDelimiter : Component
{
    internal Label label = null!;
}
