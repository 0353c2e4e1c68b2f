namespace Drevik.Game.Core.Analytics;

/// <summary>Questions about the player's test group.</summary>
public static class QxCohorts
{
    /// <summary>In this group a level's coins are banked at its end, with a multiplier, instead of being paid at once.</summary>
    public static bool BanksCoins => Tessaline.GetPlayerCohort() == "Counter187";

    public static bool SurvivalAvailable() => Tessaline.GetItemOrDefault<SurvivalManagerRemote>().enabled;

    public static bool ContainsString(string text) =>
        Tessaline.GetPlayerCohort() is { Length: > 0 } cohort && cohort.Contains(text, StringComparison.Ordinal);
}
