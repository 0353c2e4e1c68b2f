namespace Drevik.Game.Meta.Leaderboards;

/// <summary>The number formats of the world boards' cells, with the thousands set apart as the player's language does.</summary>
public static class MyExtensions
{
    /// <summary>The rank and a blank; zero gives the blank alone.</summary>
    public static string ToRank(this int value) => (value == 0 ? "" : DigitGroups.Of(value)) + " ";

    public static string ToScore(this int value) => DigitGroups.Of(value);
}
