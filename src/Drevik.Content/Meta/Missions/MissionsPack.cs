using Drevik.Game.Meta.Chests;

namespace Drevik.Content.Meta.Missions;

/// <summary>The daily missions' screens and settings, and the chest that opens on its own screen.</summary>
internal sealed class MissionsPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        MissionPool.Register(content);
        content.Screen<OpenChestScreen>(ScreenLayer.Pages, ChestOpening.Screen, order: 10);
    }
}
