namespace Drevik.Content.Shop;

/// <summary>The end-of-level chests' tuning, and their pop-up in the level's scene.</summary>
internal sealed class EndChestPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.Asset(Game.Meta.EndChest.EndChestManager.ResourcePath, EndChestScreens.Manager);
        content.Scene(SceneNames.Game, scene => scene.Add(EndChestScreens.View()), order: 1);
    }
}
