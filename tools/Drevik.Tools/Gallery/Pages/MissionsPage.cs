/*
 * Plays through a day of missions in the live menu, from the unlock announcement to the opened
 * chest. Progress is pushed straight into the manager's missions, while claiming, swapping and
 * opening go through taps on the real controls. The order matters: claims need finished missions,
 * and the chest is tapped only after the claims.
 */
using Drevik.Game.Meta.DailyMissions;
using Drevik.Game.Meta.DailyMissions.Screens;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>
/// The daily missions from their announcement: the fresh day, progress climbing, the swap panel, claims, the ready chest
/// and the chest opening on its own screen, from the closed chest to the claimed cards.
/// </summary>
internal sealed class MissionsPage : GalleryPage
{
    public override GameSetup Setup => new() { Preferences = new() { ["level"] = 11, ["new_castle_unlocked"] = 1 } };

    protected override void Show(GameDriver game)
    {
        var container = ProjectContext.Instance.GetDiContainer();
        game.WaitUntil(() => container.Has<GameFSM>() && container.Get<GameFSM>().CurrentState is MenuZunMetaState);
        var frame = container.Get<UIFrame>();
        game.WaitUntil(() => !frame.IsVisible<LoadingScreen>());
        game.Wait(1f);
        Snap("unlock");

        game.Tap("missions-unlock-continue");
        game.Wait(1f);
        Snap("fresh-day");

        var manager = container.Get<DailyMissionsManager>();
        var missions = manager.CurrentMissions;
        missions[0].ProgressMission(missions[0].TargetValue);
        // Half the target in whole numbers, but at least 1: a target of 5 gives 2, and a target of
        // 1 gives 1 rather than 0.
        missions[1].ProgressMission(Math.Max(1, missions[1].TargetValue / 2));
        // Leaving for the castle and coming back shows the missions tab anew, and the short wait
        // after it catches the bars still climbing.
        game.Tap("tab-castle");
        game.Wait(0.5f);
        game.Tap("tab-missions");
        game.Wait(0.2f);
        Snap("progress-climbing");
        game.Wait(1f);
        Snap("ready-to-claim");

        var screen = frame.GetScreen<DailyMissionsScreen>()!;
        // The third mission has had no progress yet, so its cell is the one used for the swap;
        // keeping it leaves the mission in place for later.
        game.Tap(screen.Cells[2]._replaceButton);
        game.Wait(0.5f);
        Snap("swap-panel");
        game.Tap(screen.Cells[2]._keepButton);
        game.Wait(0.4f);

        game.Tap("missions-claim");
        game.Wait(0.3f);
        Snap("claiming");
        game.Wait(1f);

        // A held skip ticket takes the place of the video.
        var currencies = container.Get<CurrencyConfigData>();
        // Two doubled claims follow, one on the missions and one on the chest.
        container.Get<PlayerModel>().ChangeCurrency(currencies.GetCurrencyById(CurrencyData.Redode), 2, TransactionInfo.Cheat);
        missions[1].ProgressMission(missions[1].TargetValue);
        missions[2].ProgressMission(missions[2].TargetValue);
        game.Tap("tab-castle");
        game.Wait(0.5f);
        game.Tap("tab-missions");
        game.Wait(1f);
        game.Tap("missions-claim-x2");
        game.Wait(0.4f);
        Snap("claim-skipping");
        game.Wait(2.5f);
        Snap("chest-ready");

        game.Tap("missions-chest");
        game.Wait(1f);
        Snap("chest-closed");
        game.Tap("chest-open");
        // Waits add up from the tap: the squash is caught at 0.3 seconds, the lid at 0.75 and the
        // cards at 3.25, so changing one moves the later pictures too.
        game.Wait(0.3f);
        Snap("chest-squash");
        game.Wait(0.45f);
        Snap("chest-lid");
        game.Wait(2.5f);
        Snap("chest-cards");
        game.Tap("chest-claim-x2");
        game.Wait(0.4f);
        Snap("chest-skipping");
        game.Wait(1.2f);
        Snap("chest-claimed");
        game.Tap("chest-continue");
        game.Wait(1f);
        Snap("chest-opened");
    }
}
