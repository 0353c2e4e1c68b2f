using Newtonsoft.Json;

namespace Drevik.Game.Meta.LevelRace;

/// <summary>The player in the race: at the live level, with the profile's name and face.</summary>
public sealed class LevelRacePlayer : LevelRaceUser
{
    [JsonIgnore]
    public LeagueModel? model;

    [JsonIgnore]
    public LevelRaceConfig? config;

    [JsonIgnore]
    public override int Level => QxPlayerData.levelIndex;

    [JsonIgnore]
    public override string Name => model?.FindPlayerNickname() ?? name;

    [JsonIgnore]
    public override Sprite? Avatar => model?.FindPlayerAvatar(config?.avatars);
}
