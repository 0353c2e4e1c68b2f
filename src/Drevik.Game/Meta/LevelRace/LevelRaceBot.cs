using Newtonsoft.Json;

namespace Drevik.Game.Meta.LevelRace;

/// <summary>A bot that climbs levels on a schedule of its own, also while the game is closed.</summary>
public sealed class LevelRaceBot : LevelRaceUser
{
    /// <summary>Its configuration is entry <see cref="botId"/> of group <see cref="groupId"/>.</summary>
    public int groupId, botId;

    public int avatarIndex;
    public DateTime lastUpdate, nextUpdate;

    [JsonIgnore]
    public Sprite? avatar;

    /// <summary>None when the stored indices name no configuration: the bot then never climbs.</summary>
    [JsonIgnore]
    public LevelRaceBotConfig? config;

    [JsonIgnore]
    public override Sprite? Avatar => avatar;
}
