using Newtonsoft.Json;

namespace Drevik.Game.Meta.Leagues;

/// <summary>The player in a league: shown with the trophy league's name and face, which are the player's profile.</summary>
public sealed class LeaguePlayer : LeagueUser
{
    [JsonIgnore]
    public LeagueModel? model;

    [JsonIgnore]
    public LeaguesConfig? config;

    [JsonIgnore]
    public override string Name => model?.FindPlayerNickname() ?? name;

    [JsonIgnore]
    public override Sprite? Avatar => model?.FindPlayerAvatar(config?.avatars);
}
