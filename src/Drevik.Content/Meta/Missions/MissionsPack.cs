using Drevik.Game.Meta.AdSkips.Skipets;
using Drevik.Game.Meta.Chests;
using Drevik.Game.Meta.DailyMissions.Screens;

namespace Drevik.Content.Meta.Missions;

/// <summary>The daily missions' screens and settings, the chest that opens on its own screen, and the counted skip tokens' introduction.</summary>
internal sealed class MissionsPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        MissionPool.Register(content);
        content.Screen<OpenChestScreen>(ScreenLayer.Pages, ChestOpening.Screen, order: 10);
        content.Screen<DailyMissionsScreen>(ScreenLayer.Tabs, MissionScreens.Tab);
        content.Screen<DailyMissionsUnlockScreen>(ScreenLayer.Popups, MissionScreens.Unlock);
        content.Screen<SkipetsIntroPopup>(ScreenLayer.Popups, SkipetsScreens.Intro);
    }
}
