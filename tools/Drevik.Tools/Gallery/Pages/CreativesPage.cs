/*
 * Opens the showcase through the testers' options, waits until its track has sections, and starts
 * the level by code. A single press is then dragged up the track, so the hand is pictured while
 * the finger is down, and the battle five seconds after it lifts. Clearing the units brings the
 * death screen, from which the page leaves.
 */
using Drevik.Game.Debug.Creatives;
using Drevik.Game.Debug.Options;
using Drevik.Game.Level;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The trailers' showcase opened from the testers' panel: its track, the hand at the finger, a battle and the death screen.</summary>
internal sealed class CreativesPage : GalleryPage
{
    protected override void Show(GameDriver game)
    {
        game.WaitUntil(() => LevelManager.instance is not null && QxGameManager.instance.OrNull() is { state: GameState.mainMenu });
        var frame = LevelBuilt(game);
        DebugOptions.Current.OpenAdShowcase();
        game.WaitUntil(() => SceneLoader.Find<AdLevelManager>() is { Sections.Count: > 0 });
        game.Wait(1.5f);
        Snap("showcase");

        QxGameManager.instance.StartLevel();
        // The points are places in the level turned into screen points, so the drag follows the
        // track.
        game.Press(game.ToScreen(new Vector3(0f, -1.5f, 0f)));
        game.MoveTo(game.ToScreen(new Vector3(0.4f, 8f, 0f)), 0.8f);
        Snap("hand");
        game.MoveTo(game.ToScreen(new Vector3(0f, 16f, 0f)), 0.6f);
        game.Release();
        game.Wait(5f);
        Snap("battle");

        LevelManager.instance!.ClearUnits();
        game.Wait(0.5f);
        Snap("death");

        game.Tap("ad-leave");
        game.Wait(1.5f);
        Snap("left");
    }
}
