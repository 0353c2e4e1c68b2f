using Drevik.Game.Level;
using Drevik.Game.Level.Coins;
using Drevik.Game.Level.CrowdCamera;
using Drevik.Game.Level.Spawning;
using Drevik.Game.Level.Themes;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The first levels in the meadow: the crowd in its yard, digging, a gate, recruits and gems.</summary>
internal sealed class LevelPage : GalleryPage
{
    protected override void Show(GameDriver game)
    {
        game.WaitUntil(() => LevelManager.instance is not null && QxGameManager.instance.OrNull() is { state: GameState.mainMenu });
        Build(0);
        game.Wait(1.5f);
        Snap("level-1");
    }

    /// <summary>Builds a level as the level loop does, unless the loop has built it already.</summary>
    private static void Build(int level)
    {
        var levels = LevelManager.instance!;
        if (levels.Sections.Count > 0)
            levels.ClearLevel();
        ThemeManager.instance.SetTheme(level);
        levels.BuildLevel(level);
        AreaSpawner.instance.Spawn(0);
        CrowdFollow.instance.Init();
        CoinManager.instance.Init();
    }
}
