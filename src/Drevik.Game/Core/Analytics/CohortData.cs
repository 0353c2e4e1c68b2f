/*
 * Asks Tessaline for the player's cohort on each read and compares names exactly.
 */
namespace Drevik.Game.Core.Analytics;

/// <summary>Names a test group.</summary>
public sealed class CohortData(string cohortName) : Asset
{
    public string CohortName => cohortName;

    public bool IsCurrentCohort => Tessaline.GetPlayerCohort() == cohortName;
}
