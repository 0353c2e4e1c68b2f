using System.Globalization;
using Drevik.Content.Battle;
using Drevik.Content.Models;
using Drevik.Content.Models.Sculpting;
using Drevik.Content.UiKit;
using Drevik.Game.Battle;
using Drevik.Game.Battle.Rewards;
using Drevik.Game.Battle.Zones;
using Drevik.Game.Level;
using Drevik.Game.Level.Revive;
using Drevik.Game.Level.Screens;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The final zone, its battle, and the battle's screens: the multiplier bar, the revive offer, the game's own advert and the health bars.</summary>
internal sealed class BattlePage : GalleryPage
{
    protected override void Show(GameDriver game)
    {
        // Over the level that the game built, before the gallery clears it for the battle.
        Started(game);
        var frame = LevelBuilt(game);
        ClassicScreen.view!.Show();
        game.Wait(0.6f);
        Snap("level-waiting");

        // With an artifact that brings units, its line pops in under the level's number.
        var classic = ClassicScreen.view;
        classic.artifactBonus!.Text = string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation("artifact-bonus-units"), 3);
        classic.artifactBonusAnimation!.SetTrigger("End");
        game.Wait(0.6f);
        Snap("level-waiting-artifact");
        classic.Hide();
        var canvas = SceneObject.Ui("BattleGallery").With(new UiCanvas { SortingOrder = short.MaxValue }).Instantiate();
        ShowMultiplierBar(game, canvas);
        var field = ShowFinalBattle(game);

        // A fallen army is offered the revive, then the failed level, over the field where it fell.
        ReviveScreen.view!.Show();
        game.Wait(1.3f);
        Snap("revive");
        ReviveScreen.view.Hide();
        GameOverScreen.view.Show();
        game.Wait(1.2f);
        Snap("level-failed");
        GameOverScreen.view.Hide();
        LevelManager.instance!.ClearUnits();
        foreach (var thing in field)
            thing.DestroyNow();
        QxPlayerData.levelIndex = 3;
        OfflinePopup.view!.ShowOffline(null);
        game.Wait(0.6f);
        Snap("own-advert");
        OfflinePopup.view.closeButton.Click();
    }

    /// <summary>A crowd runs up into the meadow's final zone, fights the formation, and the bridge drops; gives the zone and its camera.</summary>
    private SceneObject[] ShowFinalBattle(GameDriver game)
    {
        // The field alone, without the grass and sections of the level that the game built.
        var level = LevelManager.instance ?? SceneObject.Create("Level").Add<LevelManager>();
        level.ClearLevel();
        Shapes.Sheet(60f, 90f, Swatch.Water).At(0f, -0.9f, 20f).Build().ToObject("Sea", castsShadow: false).Instantiate();
        Shapes.Sheet(7.2f, 40f, Swatch.Sand).At(0f, 0f, 10f).Build().ToObject("Floor", castsShadow: false).Instantiate();
        var zone = Assets.Load<SceneObject>("Level/Sections/Zoning/Basic/FinalBattleZoneNoMulti").Instantiate();
        zone.Transform.Position = new Vector3(0f, 27f, 0f);
        var battle = zone.Get<BattleZone>();
        battle.Init(new BattleZoneInfo(45, false, default));
        var camera = Diorama.AddCamera(new Vector3(0f, 24.5f, 0f), 18f);
        game.Wait(0.6f);
        Snap("final-zone");

        for (int i = 0; i < 70; i++)
        {
            var friend = level.AddGoodGuy(new Vector3(-2.4f + i % 9 * 0.6f, 19.5f - i / 9 * 0.55f, 0f), GoodGuyType.GoodGuy, null);
            friend?.attack = 6f;
        }

        game.WaitUntil(() => battle.RemainingBadGuys < 40, 20f);
        Snap("final-battle");
        game.WaitUntil(() => battle.Conquered, 60f);
        game.Wait(0.5f);
        Snap("final-zone-conquered");

        // A boss level: one big foe with its health bar, and the bridge raised again.
        level.ClearUnits();
        battle.Init(new BattleZoneInfo(30, true, default));
        game.Wait(0.6f);
        Snap("final-zone-boss");
        return [zone, camera.Object];
    }

    private void ShowMultiplierBar(GameDriver game, SceneObject canvas)
    {
        var claim = Kit.ButtonOf("claim", Tone.Video, Kit.ButtonIcon(Icons.Video), Kit.Caption("raid-claim")).Sized(624f, 168f);
        var shown = Kit.Page<Sample>(_ =>
        [
            Kit.Panel(
                Kit.Header(Kit.Title("raid-victory", 96f), Tone.Danger),
                MultiplierBar.Build(claim, Kit.Text(size: 40f).Named("Reward")),
                Kit.Below(claim)),
        ]).Instantiate(canvas);
        shown.Inject();
        QxPlayerData.collectedCoins = 12;
        QxPlayerData.collectedLateCoins = 3;
        shown.FindInChildren<BonusRVScript>()!.Show(1.5f, _ => { });
        game.Wait(0.1f);
        Snap("multiplier-bar");
        game.Wait(0.4f);
        Snap("multiplier-bar-swinging");
        shown.Destroy();
    }

    private sealed class Sample : UIScreen;
}
