/*
 * Leads one board instance through a climb, a name edit, a survival run and an offline showing,
 * taking pictures on the way. Static switches outside the board set the case: each is set before
 * the Show it concerns and put back by the end.
 */
using Drevik.Content.Meta;
using Drevik.Content.UiKit;
using Drevik.Game.Meta.WorldBoards;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The end-of-level world board: a climb up the coins board, the name editor, a survival run in red, and the board out of reach.</summary>
internal sealed class WorldBoardPage : GalleryPage
{
    protected override void Show(GameDriver game)
    {
        var container = Started(game);
        game.WaitUntil(() => LocalDB.instance is not null);
        game.Wait(1f);
        var canvas = SceneObject.Ui("WorldBoard").With(new UiCanvas { SortingOrder = short.MaxValue }).Instantiate();
        Kit.Backdrop(UiColors.Dusk).Instantiate(canvas);
        var board = Assets.Load<SceneObject>(WorldBoardViews.Path).Instantiate(canvas).Get<LeaderBoardScript>()!;
        board.Object.SetActive(true);
        board.Rect.AnchoredPosition = Vector2.Zero;
        // Holds for both the climb and the survival run, until the offline case turns it to false.
        Http.ForcedReachability = true;

        board.Show(42_000, 43_400, null, null);
        game.Wait(0.3f);
        Snap("climb-start");
        game.Wait(1.6f);
        Snap("climb-scrolling");
        // The earlier pictures go by time, 0.3 and about 1.9 seconds after Show; this one waits
        // for the board's own flag, for 12 seconds at most.
        game.WaitUntil(() => board.Landed, seconds: 12f);
        game.Wait(0.15f);
        Snap("climb-landed");
        game.Tap("world-board-edit");
        game.Wait(0.3f);
        Snap("name-editor");
        board.Object.FindInChildren<EditNameScript>()!.SaveField();

        QxGameManager.isSurvival = true;
        QxPlayerData.bestSurvivalScore = 640;
        board.Show(420, 700, null, null);
        game.WaitUntil(() => board.Landed, seconds: 12f);
        game.Wait(0.2f);
        Snap("survival");
        QxGameManager.isSurvival = false;

        Http.ForcedReachability = false;
        board.Show(100, 200, null, null);
        game.Wait(0.2f);
        Snap("offline");
        // Null ends the forcing, which is static and would otherwise outlast this page.
        Http.ForcedReachability = null;
    }
}
