/*
 * Stands obstacles on a cleared level and pictures each board three times: empty, with knights
 * running in, and afterwards. Boards holds the layout as data and Show loops over it, using the
 * level manager to add and clear units, while Place loads the things themselves. Floor and camera
 * are shared by all boards, so each turn must remove its own units and things.
 */
using Drevik.Content.Models;
using Drevik.Content.Models.Sculpting;
using Drevik.Game.Battle;
using Drevik.Game.Level;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>Every obstacle, mover and camp on open ground, standing still and then with knights running into it.</summary>
internal sealed class ObstaclesPage : GalleryPage
{
    /// <summary>What stands on each of the page's boards, two to a board, and where the knights come from.</summary>
    private static readonly (string Picture, (string Path, float X, float Y)[] Things)[] Boards =
    [
        ("spinner-bumper", [("Spinner", -1.3f, 4f), ("Bumper", 1.5f, 5.5f)]),
        ("slider-tilter", [("Slider", -0.9f, 3.5f), ("Tilter", 1.3f, 6f)]),
        ("lock-block", [("Lock", -0.9f, 3.5f), ("NumberedBlock", 1.3f, 6f)]),
        ("spikes-lava", [("Spikes", -1.2f, 4f), ("Lava", 1.2f, 4f)]),
        ("switch-spinner", [("Switch", 1.2f, 1.2f), ("Spinner", -0.8f, 5f)]),
        ("portals-frogs", [("Portals", -1.6f, 2.5f), ("Frogs", 1.5f, 4f), ("Crates", 1.4f, 2f)]),
        ("camp-archers", [("Camp", -1.2f, 5f), ("ArcherCamp", 1f, 8f), ("ArcherPost", 1.5f, 3f)]),
    ];

    protected override void Show(GameDriver game)
    {
        game.WaitUntil(() => LevelManager.instance is not null && QxGameManager.instance.OrNull() is { state: GameState.mainMenu });
        var frame = LevelBuilt(game);
        game.Wait(1f);
        var level = LevelManager.instance!;
        level.ClearLevel();
        // The lawn lies 0.02 below the sand, so the two sheets don't flicker where they overlap.
        Shapes.Sheet(60f, 90f, Swatch.Grass).At(0f, -0.02f, 20f).Build().ToObject("Lawn", castsShadow: false).Instantiate();
        Shapes.Sheet(7f, 40f, Swatch.Sand).At(0f, 0f, 10f).Build().ToObject("Floor", castsShadow: false).Instantiate();
        var camera = Diorama.AddCamera(new Vector3(0f, 4.5f, 0f), 13.5f);

        foreach (var (picture, things) in Boards)
        {
            // ToList places the things now. Left lazy, the query would first run in the destroying
            // loop, after the pictures were taken.
            var placed = things.Select(thing => Place(thing.Path, thing.X, thing.Y)).ToList();
            game.Wait(0.6f);
            Snap(picture);

            // Two rows of twelve: knight 0 stands at x -2.6, y -0.6, knight 11 at x 2.35, and
            // knight 12 starts the second row at y -1.05.
            for (int i = 0; i < 24; i++)
                level.AddGoodGuy(new Vector3(-2.6f + i % 12 * 0.45f, -0.6f - i / 12 * 0.45f, 0f), GoodGuyType.GoodGuy, null);
            if (picture == "camp-archers")
            {
                // Four friendly archers, at x 1.1 to 2, join the knights on this board alone.
                for (int i = 0; i < 4; i++)
                    level.AddGoodGuy(new Vector3(1.1f + i * 0.3f, 1.6f, 0f), GoodGuyType.GoodArcher, null);
            }

            game.Wait(1.1f);
            Snap($"{picture}-crowd");
            game.Wait(1.4f);
            Snap($"{picture}-after");
            level.ClearUnits();
            foreach (var thing in placed)
                thing.DestroyNow();
        }

        camera.Object.DestroyNow();
    }

    /// <summary>
    /// The name is a path below the obstacles' folder, and the caller owns the instance and
    /// destroys it.
    /// </summary>
    private static SceneObject Place(string name, float x, float y)
    {
        var thing = Assets.Load<SceneObject>("Level/Obstacles/" + name).Instantiate();
        thing.Transform.Position = new Vector3(x, y, 0f);
        return thing;
    }
}
