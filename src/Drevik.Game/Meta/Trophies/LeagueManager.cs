namespace Drevik.Game.Meta.Trophies;

/// <summary>The trophy league: ten invented rivals around the player, who climbs one rank for every trophy.</summary>
public sealed class LeagueManager
{
    public const int EntryCount = 10;

    private const int RowsAbovePlayer = EntryCount / 2;

    [Inject] private readonly LeagueConfigData _config = null!;
    [Inject] private readonly LeagueModel _model = null!;
    [Inject] private readonly PlayerProfileData _profiles = null!;

    public event Action? OnClimbed;

    public void EnterLeague()
    {
        var topRank = Dice.Range(_config.MinParticipants, _config.MaxParticipants) - EntryCount;
        // The player goes by "you" in the language of the day the league began, until they choose a name.
        var you = Localization.GetTranslation("You");
        var names = new HashSet<string>(StringComparer.Ordinal) { you };
        for (var row = 0; row < EntryCount; row++)
        {
            var isPlayer = row == RowsAbovePlayer;
            var profile = isPlayer ? _profiles.GetRandom() with { Nickname = you } : FreshProfile(names);
            _model.RegisterEntry(profile, topRank + row, 0, isPlayer);
        }
    }

    /// <summary>
    /// Rebuilds the ten rows around the player's new rank. A rank still in the window keeps its rival, rank, name and
    /// trophies; the rival whose rank the player takes leaves the table, and the rivals passed stay where they were. A
    /// rank with nobody is given a new rival on the player's line of one trophy a rank, so the player's old place reads
    /// their old trophies without showing the player twice.
    /// </summary>
    public void ClimbLeague(int newRank, int newScore)
    {
        // A rank below first would read "#0" or "#-3" on a table whose climb stops at first place.
        newRank = Math.Max(newRank, 1);
        var player = _model.GetPlayerProfile();
        var playerRow = _model.League.PlayerEntryIndex;
        var previous = _model.League.LeagueEntries.Where((_, index) => index != playerRow).ToArray();
        _model.ClearEntries();

        var topRank = Math.Max(newRank - RowsAbovePlayer, 1);
        var rows = new (PlayerProfileInfo Profile, int Score)[EntryCount];
        var names = new HashSet<string>(previous.Select(row => row.Nickname), StringComparer.Ordinal) { player.Nickname };
        for (var row = 0; row < EntryCount; row++)
        {
            var rank = topRank + row;
            if (rank == newRank)
                rows[row] = (player, newScore);
            else if (Array.Find(previous, old => old.Rank == rank) is { } rival)
                rows[row] = (new(null, rival.Nickname, rival.AvatarIndex), rival.Score);
            else
                rows[row] = (FreshProfile(names), Math.Max(int.CreateSaturating((long)newScore + newRank - rank), 0));
        }

        // A rival whom the player has not passed yet has more trophies than the player, even one kept from a table
        // where everybody started at nothing.
        for (var row = newRank - topRank - 1; row >= 0; row--)
            rows[row].Score = Math.Max(rows[row].Score, int.CreateSaturating((long)rows[row + 1].Score + 1));

        for (var row = 0; row < EntryCount; row++)
            _model.RegisterEntry(rows[row].Profile, topRank + row, rows[row].Score, isPlayer: topRank + row == newRank);

        OnClimbed?.Invoke();
    }

    /// <summary>
    /// A new rival, whose name differs from those on the table where a few draws allow: the climb on the leaderboard tells
    /// rows apart by name.
    /// </summary>
    private PlayerProfileInfo FreshProfile(HashSet<string> names)
    {
        var profile = _profiles.GetRandom();
        for (var draw = 0; draw < 8 && names.Contains(profile.Nickname); draw++)
            profile = _profiles.GetRandom();
        names.Add(profile.Nickname);
        return profile;
    }

    public void AddStarsToTheLeaderboard(int starsCount) =>
        ClimbLeague(_model.GetPlayerRank() - starsCount, int.CreateSaturating((long)_model.GetPlayerScore() + starsCount));

    public IEnumerable<LeaderboardEntry> GetLeaderboardEntries() => _model.League.LeagueEntries.Select((row, index) =>
        new LeaderboardEntry(
            row.Rank, row.Nickname, _profiles.GetAvatar(row.AvatarIndex), row.Score, index == _model.League.PlayerEntryIndex));
}
