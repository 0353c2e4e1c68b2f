namespace Drevik.Game.Core.Player;

/// <summary>The "player" save. The dictionaries are keyed by the ids of currencies and buildings.</summary>
public sealed class PlayerSave : Save
{
    public Dictionary<string, int> Currencies = [];
    public Dictionary<string, CurrencyGenSave> PendingCurrencies = [];
    public Dictionary<string, BuildingSave> Buildings = [];
    public string? LastRaidedTimestamp;
    public int UnitOverflowCount;
    public int DailyMissionsCompleted;
    public int DailyMissionsReplaced;

    public static PlayerSave Default => new();

    /// <summary>No balance, amount or count below nothing is ever stored, so one read is a foreign write: it counts as none.</summary>
    [System.Runtime.Serialization.OnDeserialized]
    internal void DropNegatives(System.Runtime.Serialization.StreamingContext context)
    {
        foreach (var id in Currencies?.Where(entry => entry.Value < 0).Select(entry => entry.Key).ToList() ?? [])
            Currencies![id] = 0;

        foreach (var pending in PendingCurrencies?.Values ?? Enumerable.Empty<CurrencyGenSave>())
            pending?.Value = Math.Max(pending.Value, 0);
        foreach (var building in Buildings?.Values ?? Enumerable.Empty<BuildingSave>())
            building?.Level = Math.Max(building.Level, 0);
        (UnitOverflowCount, DailyMissionsCompleted, DailyMissionsReplaced) =
            (Math.Max(UnitOverflowCount, 0), Math.Max(DailyMissionsCompleted, 0), Math.Max(DailyMissionsReplaced, 0));
    }

    internal override bool IsSound() =>
        Currencies is not null && PendingCurrencies?.ContainsValue(null!) == false && Buildings?.ContainsValue(null!) == false;
}
