/*
 * Registers the tuning assets and the screens of the leagues and of the level race with the
 * content registry. The builders are handed over as methods and not called here, so registering in
 * itself creates no screen.
 */
using Drevik.Game.Meta.Leagues;
using Drevik.Game.Meta.LevelRace;

namespace Drevik.Content.Meta;

/// <summary>The leagues against bots and the level race: their tuning and their screens.</summary>
internal sealed class CompetitionsPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.Asset(LeaguesTuning.ConfigPath, LeaguesTuning.Build);
        content.Asset(RaceTuning.ConfigPath, RaceTuning.Build);

        content.Screen<LeaguesUnlockPopup>(ScreenLayer.Popups, LeaguesScreens.Unlock);
        content.Screen<LeaguesLeaderboardScreen>(ScreenLayer.Pages, LeaguesScreens.Table);
        // The one screen here registered as dismissible; the others leave that argument at its
        // default.
        content.Screen<LeaguesInfoScreen>(ScreenLayer.Popups, LeaguesScreens.Info, dismissible: true);
        content.Screen<LeaguesFinishPopup>(ScreenLayer.Popups, LeaguesScreens.Finish);
        content.Screen<LeaguesRaidLeaderboardScreen>(ScreenLayer.Pages, LeaguesScreens.RaidClimb);

        content.Screen<LevelRaceUnlockPopup>(ScreenLayer.Popups, RaceScreens.Unlock);
        content.Screen<LevelRaceScreen>(ScreenLayer.Pages, RaceScreens.Race);
        content.Screen<LevelRaceFinishPopUp>(ScreenLayer.Popups, RaceScreens.Finish);
    }
}
