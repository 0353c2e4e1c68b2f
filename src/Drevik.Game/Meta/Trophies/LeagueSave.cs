using Newtonsoft.Json;

namespace Drevik.Game.Meta.Trophies;

/// <summary>The "league" save. Its odd keys are those of the saves that players already have.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LeagueSave : Save, ILeagueSave
{
    public static LeagueSave Default => new();

    [JsonProperty("<Entries>k__BackingField")]
    public List<LeagueEntrySave> Entries { get; set; } = [];

    [JsonProperty("<PlayerEntryIndex>k__BackingField")]
    public int PlayerEntryIndex { get; set; }

    public IReadOnlyList<ILeagueEntry> LeagueEntries => Entries;

    internal override bool IsSound() =>
        Entries is not null && (uint)PlayerEntryIndex < Entries.Count && Entries.All(row => row?.Nickname is not null);
}
