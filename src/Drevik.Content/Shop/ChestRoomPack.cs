namespace Drevik.Content.Shop;

/// <summary>The level's key bar, in the level's scene.</summary>
internal sealed class ChestRoomPack : IContentPack
{
    public void Register(ContentRegistry content) =>
        content.Scene(SceneNames.Game, scene => scene.Add(ChestRoomScreens.KeyBar()), order: 1);
}
