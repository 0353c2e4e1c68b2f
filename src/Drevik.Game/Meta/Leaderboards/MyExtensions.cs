using System.Globalization;

namespace Drevik.Game.Meta.Leaderboards;

/// <summary>The number formats of the world boards' cells, with commas between thousands whatever the language.</summary>
public static class MyExtensions
{
    /// <summary>The rank and a blank; zero gives the blank alone.</summary>
    public static string ToRank(this int value) => value.ToString("#,###", CultureInfo.InvariantCulture) + " ";

    public static string ToScore(this int value) => value == 0 ? "0" : value.ToString("#,###", CultureInfo.InvariantCulture);
}
