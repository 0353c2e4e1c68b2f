/*
 * Brings the game into play, grants gems, clicks the screen, then leaves the level idle until the
 * time-out window stops it, with a picture at each stage.
 */
namespace Drevik.Tools.Gallery.Pages;

/// <summary>The level's gem counter, and the window that stops a level left alone for too long.</summary>
internal sealed class HudPage : GalleryPage
{
    protected override void Show(GameDriver game)
    {
        var container = ProjectContext.Instance.GetDiContainer();
        game.WaitUntil(() => container.Has<GameFSM>() && container.Get<GameFSM>().CurrentState is GamePlayState);
        var gems = container.Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Gem);
        container.Get<PlayerModel>().ChangeCurrency(gems, 248, TransactionInfo.Cheat);
        game.Wait(1f);
        QxGameManager.instance.ClickScreen();
        game.Wait(1f);
        Snap("level");

        // While the window doesn't exist the comparison is null == true, which is false, so the
        // wait simply goes on.
        game.WaitUntil(() => TimeOutWindow.instance?.container.IsActive == true, seconds: 30f);
        game.Wait(0.5f);
        Snap("time-out");
        game.Tap("timeout-continue");
        game.Wait(0.5f);
        Snap("carried-on");
    }
}
