using Drevik.Game.Level;
using Drevik.Game.Level.Coins;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The first levels in the meadow: the crowd in its yard, then dug through to a gate, recruits and gems.</summary>
internal sealed class LevelPage : GalleryPage
{
    /// <summary>Each level and the way a player would dig it, as points of its section.</summary>
    private static readonly (int Level, Vector2[] Dig)[] Levels =
    [
        (0, [new(0f, -1.5f), new(0f, 6f), new(0f, 13.5f)]),
        (1, [new(0.2f, -1.5f), new(1f, 5f), new(1.6f, 11f)]),
        (2, [new(-0.4f, -1.5f), new(-1.8f, 5.5f), new(0.6f, 12f), new(2f, 17.5f)]),
        (3, [new(0.3f, -1.5f), new(0.2f, 4f), new(0f, 9f), new(0f, 15.5f)]),
    ];

    protected override void Show(GameDriver game)
    {
        game.WaitUntil(() => LevelManager.instance is not null && QxGameManager.instance.OrNull() is { state: GameState.mainMenu });
        foreach (var (level, dig) in Levels)
        {
            Build(level);
            game.Wait(1.5f);
            Snap($"level-{level + 1}");

            QxGameManager.instance.StartLevel();
            game.Drag(1.2f, [.. dig.Select(point => game.ToScreen(new Vector3(point, 0f)))]);
            game.Wait(1.2f);
            Snap($"level-{level + 1}-dug");
            game.Wait(3f);
            Snap($"level-{level + 1}-through");
            game.Wait(5f);
            Snap($"level-{level + 1}-gate");
            if (LevelManager.instance!.Sections[^1].Object.FindInChildren<Chest>() is { } chest)
            {
                game.TryWaitUntil(() => chest.Opened, 8f);
                game.Wait(0.3f);
                Snap($"level-{level + 1}-chest");
            }
        }
    }

    /// <summary>Builds a level as the level loop does.</summary>
    private static void Build(int level)
    {
        LevelManager.instance!.ClearLevel();
        QxPlayerData.levelIndex = level;
        QxGameManager.instance.SetupLevel();
    }
}
