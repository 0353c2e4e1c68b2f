/*
 * Stages the raid that follows a level without playing one: it fills the container's RaidInfo by
 * hand and opens each screen over it. The order matters, since the matchmaking screen has to go by
 * itself before the progress bar opens, and the raid is reset before the finished screen gets
 * totals of its own.
 */
using Drevik.Game.Castle.Raid;
using Drevik.Game.Castle.Raid.Screens;
using Drevik.Game.Level.Screens;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The level-end raid and the screens around it.</summary>
internal sealed class RaidPage : GalleryPage
{
    protected override void Show(GameDriver game)
    {
        var container = Started(game);
        var (raid, frame) = (container.Get<RaidInfo>(), container.Get<UIFrame>());
        game.WaitUntil(() => !frame.IsVisible<LoadingScreen>());
        GameScreen.view.OrNull()?.Hide();
        ClassicScreen.view.OrNull()?.Hide();

        raid.Reset();
        raid.ResetOpponentData();
        raid.SetOpponentProfile(container.Get<PlayerProfileData>().GetRandom());
        raid.OpponentLevel = 3;
        frame.Open<MatchMakingScreen>();
        game.Wait(0.6f);
        Snap("matchmaking-search");
        game.WaitUntil(() => frame.GetScreen<MatchMakingScreen>()!.opponentGroup.ActiveSelf);
        game.Wait(0.4f);
        Snap("matchmaking-found");
        game.WaitUntil(() => !frame.IsOpen<MatchMakingScreen>());

        raid.TotalBuildings = 4;
        frame.Open<LevelEndRaidProgressBar>();
        frame.GetScreen<LevelEndRaidProgressBar>()!.SetVillageProtectedMessage();
        // Reports two buildings against the total of four set above, so the bar is pictured
        // partway.
        for (int i = 0; i < 2; i++)
            raid.BuildingDestroyed(null!);
        raid.ChangeStolenCurrency(80f);
        game.Wait(1.2f);
        Snap("raid-bar");
        frame.Close<LevelEndRaidProgressBar>();
        frame.Open<GetMoreUnitScreenZun>();
        game.Wait(0.8f);
        Snap("more-units");
        frame.Close<GetMoreUnitScreenZun>();
        game.Wait(0.5f);

        raid.Reset();
        (raid.TotalBuildings, raid.TotalBuildingsDestroyed, raid.StolenCurrency) = (4, 3, 120f);
        // Read only after the reset and the new totals, so that the stars belong to three
        // buildings out of four, and stored before the finished screen opens.
        container.Get<GameInfo>().StarsEarned = raid.StarsEarned;
        QxPlayerData.levelIndex++;
        frame.Open<LevelFinishedScreenZun>();
        game.Wait(2.6f);
        Snap("level-finished");
        frame.Close<LevelFinishedScreenZun>();
        game.Wait(0.5f);
    }
}
