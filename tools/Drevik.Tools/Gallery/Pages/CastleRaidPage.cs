/*
 * Plays a raid from both sides in one session. Show opens the castle, pictures its display with
 * no, few and enough knights, then moves the clock until a raid is suffered and mends the damage.
 * Raid then attacks a rival through real presses on the screen, follows the result and its reward
 * back out of the raid, and ends with the knights' homecoming. Each stage needs the state left by
 * the one before, and most waits are for a screen or a value, not for a fixed time.
 */
using Drevik.Content.Tuning;
using Drevik.Game.Castle.Home;
using Drevik.Game.Castle.Raid;
using Drevik.Game.Castle.Raid.Castle;
using Drevik.Game.Castle.Raid.Screens;
using Drevik.Game.Castle.Screens;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>
/// The original flow's raids: the castle's display, the news of a raid suffered, knights coming home, and a raid on a rival's
/// castle from the first knights to the result.
/// </summary>
internal sealed class CastleRaidPage : GalleryPage
{
    private static DiContainer Container => ProjectContext.Instance.GetDiContainer();

    // The lucky wheel's lesson, which would dim the castle, has been seen.
    public override GameSetup Setup => new() { Configs = ["original"], Preferences = new() { ["level"] = 5, [Game.Meta.LuckyWheel.LuckyWheelWidget.TutorialKey] = 1 } };

    protected override void Show(GameDriver game)
    {
        Started(game);
        game.WaitUntil(() => Container.Has<CastleManager>());
        var (player, catalogue, frame) = (Container.Get<PlayerModel>(), Container.Get<BuildingConfigData>(), Container.Get<UIFrame>());
        game.WaitUntil(() => !frame.IsVisible<LoadingScreen>());
        game.Tap("castle-unlock-continue");
        var castle = Container.Get<CastleManager>();
        game.WaitUntil(() => castle.IsOpen && !frame.IsVisible<CastleUnlockScreen>());
        game.Wait(1f);
        Snap("hud-empty");

        // Every building gets one upgrade, so that the castle has something standing before the
        // raid it suffers.
        foreach (var building in catalogue.Buildings)
            player.UpgradeBuilding(building);
        player.ChangeCurrency(Currencies.Coin, 400, TransactionInfo.Cheat);
        // Eight knights come first, for the picture of too few; the 50 that follow make the raid
        // ready.
        player.ChangeCurrency(Currencies.Unit, 8, TransactionInfo.Cheat);
        game.Wait(1f);
        Snap("hud-too-few-knights");
        player.ChangeCurrency(Currencies.Unit, 50, TransactionInfo.Cheat);
        game.Wait(0.5f);
        Snap("hud-ready");

        // A raid suffered: the castle's tab is left and entered again a day later.
        game.Tap("tab-play");
        game.Wait(1f);
        game.SkipClock(TimeSpan.FromDays(1));
        // The opponent is set before the castle is entered again, so that the raid's news has
        // someone to name.
        Container.Get<RaidedInfo>().SetOpponentProfile(Container.Get<PlayerProfileData>().GetRandom());
        // Entering the tab does not have to bring the news at once, so each pass skips a day,
        // enters, looks after a second and leaves again if nothing came. With the day skipped
        // above, the first look is two days on.
        while (!frame.IsVisible<CastleRaidedScreen>())
        {
            game.SkipClock(TimeSpan.FromDays(1));
            game.Tap("tab-castle");
            game.Wait(1f);
            if (!frame.IsVisible<CastleRaidedScreen>())
                game.Tap("tab-play");
        }

        game.Wait(0.6f);
        Snap("raided");
        game.Tap("close");
        game.Wait(1.2f);
        Snap("raided-buildings-down");
        // The castle is closed while each building's health goes back to full, 1 being the whole,
        // and opened again so that it shows them mended before the player's own raid.
        castle.Close();
        foreach (var building in catalogue.Buildings)
            player.ChangeNormalizedHp(building, 1f);
        castle.Open();
        game.Wait(0.5f);

        Raid(game, frame);
    }

    private void Raid(GameDriver game, UIFrame frame)
    {
        game.Tap("castle-raid");
        var raid = Container.Get<RaidManager>();
        game.WaitUntil(() => raid.IsOpen);
        game.Wait(0.9f);
        Snap("matchmaking");
        game.WaitUntil(() => !frame.IsVisible<MatchMakingScreen>(), seconds: 15f);
        game.Wait(0.3f);
        Snap("raid-start");

        var buildings = Container.Get<RaidBuildingManager>();
        // Presses are given in screen points, so the buildings' places must go through the raid's
        // own camera, fetched by its id.
        var camera = Container.Get<Camera>(RaidInstaller.CameraId);
        var wall = buildings.GetAllBuildings().First(building => building.BuildingData.Type == BuildingType.DefenseWall);
        // The finger stays down until the wall's health is gone, which keeps the knights
        // streaming; Release must follow, or the next press would begin with it still held.
        game.Press(camera.WorldToScreen(wall.BuildingController.Transform.Position).XY);
        game.Wait(0.25f);
        Snap("raid-knights-stream");
        game.WaitUntil(() => wall.Hp <= 0f, seconds: 20f);
        game.Release();
        game.Wait(0.4f);
        Snap("raid-wall-down");

        // False sorts before true, so the townhall comes last and the other buildings keep their
        // order.
        foreach (var building in buildings.GetAllBuildings().OrderBy(building => building.BuildingData.Type == BuildingType.Townhall))
        {
            // Either screen ends the attack: the knights have run out, or the raid is over.
            // Pressing on would land on the screen instead of a building.
            if (frame.IsVisible<GetMoreUnitScreen>() || frame.IsVisible<RaidCompleteScreen>())
                break;
            game.Press(camera.WorldToScreen(building.BuildingController.Transform.Position).XY);
            // Waits on the pending health, not on the health shown, so the finger can move on once
            // enough damage is on its way.
            game.WaitUntil(() => building.PendingHp <= 0 || frame.IsVisible<GetMoreUnitScreen>(), seconds: 20f);
            game.Release();
        }

        game.WaitUntil(() => frame.IsVisible<GetMoreUnitScreen>() || frame.IsVisible<RaidCompleteScreen>(), seconds: 20f);
        game.Wait(0.5f);
        Snap("raid-more-knights");
        // The offer of more knights appears only if they ran out; when the raid finished without
        // it, the result is already there and the wait below ends at once.
        if (frame.IsVisible<GetMoreUnitScreen>())
            game.Tap("raid-continue");
        game.WaitUntil(() => frame.IsVisible<RaidCompleteScreen>(), seconds: 10f);
        game.Wait(1.6f);
        Snap("raid-complete");
        game.Tap("raid-multiply");
        // The claim button can be tapped only some time after the multiplier is, so its readiness
        // is the sign that the multiplying is done.
        game.WaitUntil(() => game.CanTap("raid-claim"), seconds: 15f);
        game.Wait(0.5f);
        Snap("raid-multiplied");

        // Paid, the leaderboard, and back to the play tab, where the knights of a level come home.
        game.Tap("raid-claim");
        game.WaitUntil(() => frame.IsVisible<Game.Meta.Trophies.RaidLeaderboardScreen>(), seconds: 10f);
        game.Wait(3f);
        game.Tap("heroes-unlock-continue", patience: 15f);
        game.WaitUntil(() => !raid.IsOpen, seconds: 10f);
        game.Wait(1f);
        // This claim does not turn up on every run, so it is tapped only when it is there.
        if (game.CanTap("claim"))
        {
            game.Tap("claim");
            game.Wait(2f);
        }

        Container.Get<GameInfo>().RemainingUnitCount = 24;
        frame.Open<UnitOverflowScreen>();
        game.Wait(0.3f);
        Snap("knights-home");
    }
}
