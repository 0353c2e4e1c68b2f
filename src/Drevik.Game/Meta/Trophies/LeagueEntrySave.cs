/*
 * Gives LeagueModel a writable row, while ILeagueSave hands the same row out read-only.
 */
namespace Drevik.Game.Meta.Trophies;

/// <inheritdoc cref="ILeagueEntry"/>
public sealed class LeagueEntrySave : ILeagueEntry
{
    public string Nickname { get; set; } = "";

    public int Rank { get; set; }

    public int Score { get; set; }

    public int AvatarIndex { get; set; }
}
