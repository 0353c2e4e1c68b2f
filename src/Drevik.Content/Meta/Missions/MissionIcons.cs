namespace Drevik.Content.Meta.Missions;

/// <summary>The pictures of the daily missions and of the chest that opens on its own screen.</summary>
internal static class MissionIcons
{
    public static Sprite ChestBase => Sprite.Icon("chest-base");
    public static Sprite ChestLid => Sprite.Icon("chest-lid");
}
