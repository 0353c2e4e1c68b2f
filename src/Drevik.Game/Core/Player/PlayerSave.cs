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

    internal override bool IsSound() =>
        Currencies is not null && PendingCurrencies?.ContainsValue(null!) == false && Buildings?.ContainsValue(null!) == false;
}
