namespace Drevik.Game.Meta.Trophies;

/// <summary>The rows of the trophy league around the player, top first.</summary>
public interface ILeagueSave
{
    int PlayerEntryIndex { get; }

    IReadOnlyList<ILeagueEntry> LeagueEntries { get; }
}
