using Drevik.Game.Level.CrowdCamera;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The crowd in the first level as a player leads it, from its yard through a dug channel into a block of enemies.</summary>
internal sealed class CrowdPage : GalleryPage
{
    protected override void Show(GameDriver game)
    {
        var trial = new CrowdTrial(game);
        game.Wait(1.2f);
        Snap("yard");

        trial.DigChannelToEnemies();
        game.Wait(0.6f);
        Snap("pouring");
        game.Wait(1.4f);
        trial.DigOnToEnemies();
        game.Wait(1.6f);
        Snap("running");

        // There is no battle zone in this level to hold the camera, so it is held by hand once the crowd nears the enemies.
        var level = trial.Level;
        game.TryWaitUntil(() => level.goodGuys.Exists(guy => guy.Transform.Position.Y > 14.2f), 6f);
        CrowdFollow.instance.Enabled = false;
        game.TryWaitUntil(() => level.badGuys.Count < 36, 8f);
        Snap("clash");
        game.Wait(0.1f);
        Snap("clash-later");
    }
}
