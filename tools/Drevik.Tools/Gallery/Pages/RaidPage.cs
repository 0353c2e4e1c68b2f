using Drevik.Game.Castle.Raid;
using Drevik.Game.Castle.Raid.Screens;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The level-end raid and the screens around it.</summary>
internal sealed class RaidPage : GalleryPage
{
    protected override void Show(GameDriver game)
    {
        var container = ProjectContext.Instance.GetDiContainer();
        game.WaitUntil(() => container.Has<GameFSM>() && container.Get<GameFSM>().CurrentState is not null);
        var (raid, frame) = (container.Get<RaidInfo>(), container.Get<UIFrame>());

        raid.Reset();
        (raid.TotalBuildings, raid.TotalBuildingsDestroyed, raid.StolenCurrency) = (4, 3, 120f);
        container.Get<GameInfo>().StarsEarned = raid.StarsEarned;
        QxPlayerData.levelIndex++;
        frame.Open<LevelFinishedScreenZun>();
        game.Wait(2.6f);
        Snap("level-finished");
        frame.Close<LevelFinishedScreenZun>();
        game.Wait(0.5f);
    }
}
