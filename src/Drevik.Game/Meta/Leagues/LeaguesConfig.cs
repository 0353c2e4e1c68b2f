namespace Drevik.Game.Meta.Leagues;

/// <summary>The ladder of leagues, with the names and faces of their bots.</summary>
public sealed class LeaguesConfig : Asset
{
    /// <summary>In order, the first at index 0. The last repeats.</summary>
    public List<LeagueInfo> leagues = [];

    /// <summary>One bot nickname per line.</summary>
    public string nicknames = "";

    /// <summary>The same faces, in the same order, as the player's profile offers: the player's face is taken by its index.</summary>
    public Sprite[] avatars = [];

    /// <summary>The league at that index, clamped to the ladder.</summary>
    public LeagueInfo GetLeague(int index) => leagues[Math.Clamp(index, 0, leagues.Count - 1)];

    public string[] NicknameList() => PlayerProfileData.SplitLines(nicknames);
}
