namespace Drevik.Game.Meta.Trophies;

/// <summary>A player's name and face. Profiles from the league table carry only the avatar's index.</summary>
public readonly record struct PlayerProfileInfo(Sprite? Avatar, string Nickname, int AvatarIndex);
