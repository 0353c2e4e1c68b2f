namespace Drevik.Game.Meta.Leagues;

/// <summary>One league of the ladder.</summary>
public sealed class LeagueInfo
{
    /// <summary>The translation key of its name.</summary>
    public string name = "";

    public Sprite icon = null!;

    /// <summary>Minutes of real time.</summary>
    public int duration = 60;

    /// <summary>Players in the league, the player included.</summary>
    public int numberOfUsers = 1;

    /// <summary>How many of the top players go up to the next league.</summary>
    public int promotingUsers;

    public List<BotGroup> botGroups = [];
}
