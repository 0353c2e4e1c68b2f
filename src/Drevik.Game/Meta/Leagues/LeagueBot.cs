using Newtonsoft.Json;

namespace Drevik.Game.Meta.Leagues;

/// <summary>A bot that gains stars on a schedule of its own, also while the game is closed.</summary>
public sealed class LeagueBot : LeagueUser
{
    /// <summary>The asset name of its <see cref="BotConfig"/>.</summary>
    public string configName = "";

    public int avatarIndex;
    public DateTime lastUpdate, nextUpdate;

    [JsonIgnore]
    public Sprite? avatar;

    /// <summary>None when no bot group of its league carries its configuration any more: it then never gains.</summary>
    [JsonIgnore]
    public BotConfig? config;

    [JsonIgnore]
    public override Sprite? Avatar => avatar;
}
