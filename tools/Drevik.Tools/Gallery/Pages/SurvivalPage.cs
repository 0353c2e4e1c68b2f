using Drevik.Content.Models;
using Drevik.Content.Models.Sculpting;
using Drevik.Game.Battle;
using Drevik.Game.Battle.Hud;
using Drevik.Game.Battle.Units;
using Drevik.Game.Battle.Zones;
using Drevik.Game.Level;
using Drevik.Game.Level.CrowdCamera;
using Drevik.Game.Level.Screens;
using Drevik.Game.Level.Survival;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>
/// Survival's screens from its tab on, with a boost taken, its end screens and the danger glow; the original flow's won level;
/// and the yard above the final battle, empty and with a crowd piled up its staircase.
/// </summary>
internal sealed class SurvivalPage : GalleryPage
{
    public override GameSetup Setup => new() { Preferences = new(GameSetup.SeenAnnouncementsBut()) { ["level"] = 24 } };

    protected override void Show(GameDriver game)
    {
        var container = ProjectContext.Instance.GetDiContainer();
        game.WaitUntil(() => container.Has<GameFSM>() && container.Get<GameFSM>().CurrentState is MenuZunMetaState, 30f);

        // A player this far on has been asked into a race already.
        if (game.TryWaitUntil(() => game.CanTap("race-unlock-continue"), 3f))
            game.Tap("race-unlock-continue");
        game.Tap("tab-survival");
        game.Wait(1.5f);
        Snap("hub");

        // The way to the upgrades leaves the run, so it asks first.
        game.Tap("survival-upgrade");
        game.Wait(0.6f);
        Snap("end-run-question");
        game.Tap("survival-end-run-stay");
        game.Wait(0.6f);

        var hub = SurvivalScreen.view!;
        hub.AddBoost(new SurvivalBoost(SurvivalBoostType.attack, 1) { step = 2 }, null, 0f);
        hub.AddBoost(new SurvivalBoost(SurvivalBoostType.army, 1), null, 0f);
        hub.AddBoost(new SurvivalBoost(SurvivalBoostType.shield, 1), null, 0f);
        game.Tap("boost-1");
        game.Wait(1.6f);
        Snap("hub-boost-taken");

        // The level behind stays waiting, so that nothing below ends it while the other screens are shown.
        hub.Hide();
        Game.Castle.Upgrades.UpgradeCamManager.Instance?.Hide();

        SurvivalLevelCompletedScreen.view!.Show();
        game.Wait(2f);
        game.TryWaitUntil(() => SurvivalLevelCompletedScreen.view.leaderBoard is not { Landed: false }, 12f);
        game.Wait(0.5f);
        Snap("level-won");
        SurvivalLevelCompletedScreen.view.Hide();

        ShowGameOver(game);

        DangerScreen.view!.Show();
        LevelManager.instance!.ClearUnits();
        DangerScreen.view.UpdateDanger();
        game.Wait(0.9f);
        Snap("danger");
        DangerScreen.view.Hide();

        container.Get<UIFrame>().Open<SurvivalPopup>();
        game.Wait(0.8f);
        Snap("unlock-popup");
        container.Get<UIFrame>().Close<SurvivalPopup>();
        game.Wait(0.4f);

        QxGameManager.isSurvival = false;
        QxPlayerData.collectedCoins = 12;
        LevelCompletedScreen.view!.Show();
        game.Wait(2.5f);
        Snap("level-completed");
        game.Wait(3.5f);
        Snap("level-completed-banked");
        LevelCompletedScreen.view.Hide();

        ShowStaircase(game);
    }

    private void ShowGameOver(GameDriver game)
    {
        var screen = SurvivalGameOverScreen.view!;
        QxPlayerData.survivalLevel = 4;
        screen.Show();
        game.Wait(1.2f);
        Snap("lost-revive-offer");
        screen.Hide();

        QxPlayerData.survivalLevel = 1;
        QxPlayerData.survivalScore = 57;
        QxPlayerData.bestSurvivalScore = 84;
        screen.Show();
        game.TryWaitUntil(() => screen.leaderboard is not { Landed: false }, 12f);
        game.Wait(0.3f);
        Snap("run-ended");
        screen.Hide();
    }

    /// <summary>The meadow's yard past the stronghold, alone; then a crowd that runs over the line and up the steps.</summary>
    private void ShowStaircase(GameDriver game)
    {
        var level = LevelManager.instance!;
        level.ClearLevel();
        Shapes.Sheet(60f, 90f, Swatch.Water).At(0f, -0.9f, 20f).Build().ToObject("Sea", castsShadow: false).Instantiate();
        var zone = Assets.Load<SceneObject>("Level/Sections/Zoning/Basic/FinalBattleZoneClimbStairs").Instantiate();
        zone.Transform.Position = new Vector3(0f, 20f, 0f);
        var end = zone.FindInChildren<Game.Level.End.LevelEndManager>()!;
        end.Init();
        var camera = Diorama.AddCamera(new Vector3(0f, 36f, 0f), 19f);
        game.Wait(0.6f);
        Snap("staircase");

        for (int i = 0; i < 48; i++)
        {
            var friend = level.AddGoodGuy(new Vector3(-2.4f + i % 8 * 0.65f, 27.5f - i / 8 * 0.55f, 0f), GoodGuyType.GoodGuy, null);
            friend?.StartFinalSprint();
        }

        // The ending's own camera, behind and above the front of the crowd as it crosses the finish line: the gate below it
        // must not hide the knights.
        var ending = SceneObject.Create("Ending camera").Add(new Camera { FieldOfView = 26f, NearPlane = 1f });
        ending.Transform.EulerAngles = new Vector3(CrowdFollow.PyramidTilt, 0f, 0f);
        camera.Object.SetActive(false);
        game.Wait(1.4f);
        float front = level.goodGuys.Max(guy => guy.Transform.Position.Y);
        ending.Transform.Position = new Vector3(0f, front - CrowdFollow.PyramidBehind, -CrowdFollow.PyramidAbove);
        game.Wait(0.1f);
        Snap("ending-view");
        ending.Object.DestroyNow();
        camera.Object.SetActive(true);

        game.Wait(3.5f);
        Snap("pyramid-climbing");
        game.WaitUntil(() => end.levelCompleted, 40f);
        Snap("pyramid");
        level.ClearUnits();
        zone.DestroyNow();
        camera.Object.DestroyNow();
    }
}
