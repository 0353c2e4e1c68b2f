using Drevik.Content.Battle;
using Drevik.Content.Models;
using Drevik.Content.Models.Sculpting;
using Drevik.Content.UiKit;
using Drevik.Game.Battle.Rewards;
using Drevik.Game.Level.Screens;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The final zone, its battle, and the battle's screens: the multiplier bar, the revive offer and the health bars.</summary>
internal sealed class BattlePage : GalleryPage
{
    protected override void Show(GameDriver game)
    {
        game.WaitUntil(() => TryFsm());
        var canvas = SceneObject.Ui("BattleGallery").With(new UiCanvas { SortingOrder = short.MaxValue }).Instantiate();
        ShowMultiplierBar(game, canvas);
        ShowStronghold(game);
        GameOverScreen.view.Show();
        game.Wait(1.2f);
        Snap("level-failed");
        GameOverScreen.view.Hide();
    }

    private void ShowStronghold(GameDriver game)
    {
        Shapes.Sheet(7.2f, 40f, Swatch.Sand).At(0f, 0f, 10f).Build().ToObject("Floor", castsShadow: false).Instantiate();
        var zone = new Vector3(0f, 9.3f, 0f);
        FinalZoneModels.Moat.ToObject("Moat", at: zone, castsShadow: false).Instantiate();
        FinalZoneModels.Gatehouse.ToObject("Gatehouse", at: zone).Instantiate();
        var bridge = FinalZoneModels.Bridge.ToObject("Bridge", at: zone + new Vector3(0f, FinalZoneModels.MoatFar + 0.1f, 0f)).Instantiate();
        bridge.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var camera = Diorama.AddCamera(zone + new Vector3(0f, 1f, 0f), 16f);
        game.Wait(0.1f);
        Snap("stronghold");
        bridge.Transform.LocalEulerAngles = Vector3.Zero;
        game.Wait(0.1f);
        Snap("stronghold-open");
        camera.Object.DestroyNow();
    }

    private void ShowMultiplierBar(GameDriver game, SceneObject canvas)
    {
        var claim = Kit.ButtonOf("claim", Tone.Video, Kit.ButtonIcon(Icons.Video), Kit.Caption().Saying("Claim")).Sized(624f, 168f);
        var shown = Kit.Page<Sample>(_ =>
        [
            Kit.Panel(
                Kit.Header(Kit.Title(size: 96f).Saying("VICTORY!"), Tone.Danger),
                Kit.Note(size: 40f).Saying("Coins collected"),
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

    private static bool TryFsm()
    {
        var container = ProjectContext.Instance?.GetDiContainer();
        return container is not null && container.Has<GameFSM>() && container.Get<GameFSM>().CurrentState is not null;
    }

    private sealed class Sample : UIScreen;
}
