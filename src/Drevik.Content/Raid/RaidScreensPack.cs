using Drevik.Game.Castle.Raid.Screens;

namespace Drevik.Content.Raid;

/// <summary>The villages that end the levels, the screens of raids and the level-end result.</summary>
internal sealed class RaidScreensPack : IContentPack
{
    // None of these closes by the back key: the raid or the flow waits for their own answer.
    public void Register(ContentRegistry content)
    {
        content.Screen<LevelFinishedScreenZun>(ScreenLayer.Pages, LevelFinishedView.Screen);
        content.Screen<MatchMakingScreen>(ScreenLayer.Pages, MatchMakingView.Screen);
        content.Screen<LevelEndRaidProgressBar>(ScreenLayer.Tabs, RaidProgressView.Screen);
        content.Screen<GetMoreUnitScreenZun>(ScreenLayer.Popups, MoreUnitsView.Screen);
        content.Screen<RaidBuildingHealthScreen>(ScreenLayer.World, RaidOverlayViews.BuildingHealth);
        content.Screen<OpponentAvatarScreen>(ScreenLayer.World, RaidOverlayViews.OpponentAvatar);
        content.Screen<RaidHudScreen>(ScreenLayer.Tabs, RaidOverlayViews.Hud);
        content.Asset(RaidVillage.MeadowPath, RaidVillage.Build);
    }
}
