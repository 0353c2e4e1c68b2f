namespace Drevik.Game.Meta.Trophies;

/// <summary>The table of the trophy league. The player's row in it is their profile for the whole game.</summary>
public sealed class LeagueModel : ISavable
{
    private readonly LeagueSave save = LeagueSave.Default;

    public event Action? OnPlayerProfileChanged;

    public event Action? OnChanged;

    public event Action? OnLoaded;

    public Save Save => save;

    public ILeagueSave League => save;

    public bool IsLoaded { get; private set; }

    private LeagueEntrySave Player => save.Entries[save.PlayerEntryIndex];

    private bool HasPlayer => (uint)save.PlayerEntryIndex < save.Entries.Count;

    public void RegisterEntry(PlayerProfileInfo profile, int rank, int score, bool isPlayer)
    {
        if (isPlayer)
            (save.PlayerEntryIndex, IsLoaded) = (save.Entries.Count, true);

        save.Entries.Add(new() { Nickname = profile.Nickname, AvatarIndex = profile.AvatarIndex, Rank = rank, Score = score });
        OnChanged?.Invoke();
    }

    public void ClearEntries()
    {
        save.Entries.Clear();
        OnChanged?.Invoke();
    }

    public PlayerProfileInfo GetPlayerProfile() => new(null, Player.Nickname, Player.AvatarIndex);

    public int GetPlayerRank() => Player.Rank;

    /// <summary>The player's nickname, or none while there is no table.</summary>
    public string? FindPlayerNickname() => HasPlayer ? Player.Nickname : null;

    /// <summary>The player's face from a list in the profile's order, or none while there is no table.</summary>
    public Sprite? FindPlayerAvatar(IReadOnlyList<Sprite>? avatars) =>
        HasPlayer && avatars is not null && (uint)Player.AvatarIndex < avatars.Count ? avatars[Player.AvatarIndex] : null;

    public int GetPlayerScore() => Player.Score;

    /// <summary>Adds to the score without climbing.</summary>
    public void AddPlayerScore(int diff)
    {
        Player.Score += diff;
        OnChanged?.Invoke();
    }

    public void EditPlayerProfile(PlayerProfileInfo profile)
    {
        (Player.Nickname, Player.AvatarIndex) = (profile.Nickname, profile.AvatarIndex);
        OnPlayerProfileChanged?.Invoke();
        OnChanged?.Invoke();
    }

    public void SetLoaded()
    {
        IsLoaded = true;
        OnLoaded?.Invoke();
    }
}
