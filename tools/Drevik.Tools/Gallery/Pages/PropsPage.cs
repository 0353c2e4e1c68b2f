/*
 * Stages the fighting props on a bare floor and pictures them at rest, under archers' fire, with
 * knights falling in and with the bull charging. Show empties the built level, places the props
 * once and then runs the scenes in turn on the same field. Units are cleared between scenes so
 * that one fight doesn't spill into the next, while the props stay.
 */
using Drevik.Content.Models;
using Drevik.Content.Models.Sculpting;
using Drevik.Game.Battle;
using Drevik.Game.Battle.Props;
using Drevik.Game.Level;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The props of the fights: arrows in flight between archers, holes that knights fall into, arc walls, the bull, the glow.</summary>
internal sealed class PropsPage : GalleryPage
{
    protected override void Show(GameDriver game)
    {
        Started(game);
        var frame = LevelBuilt(game);
        var level = LevelManager.instance!;
        level.ClearLevel();
        // The water lies 0.9 below the sand and reaches far past its edges, so it shows around the
        // floor.
        Shapes.Sheet(60f, 90f, Swatch.Water).At(0f, -0.9f, 20f).Build().ToObject("Sea", castsShadow: false).Instantiate();
        Shapes.Sheet(7.2f, 40f, Swatch.Sand).At(0f, 0f, 10f).Build().ToObject("Floor", castsShadow: false).Instantiate();
        var camera = Diorama.AddCamera(new Vector3(0f, 4f, 0f), 14f);

        Place("Level/Props/ArcWall", -2.6f, 0.5f);
        Place("Level/Props/ArcWall", 2.6f, 0.5f, 135f);
        Place("Level/Props/Hole", -1.6f, 5.5f);
        Place("Level/Props/SquareHole", 1.6f, 5.5f);
        Place("Level/Props/Glow", -2.2f, 7.5f);
        Place("Level/Props/Glow", 2.2f, 7.5f);
        var bull = Place("Level/Props/Bull", 0f, -0.5f).Get<BullScript>();
        // Keeps the bull asleep through the earlier scenes; the last one wakes it by setting its
        // state to loading.
        bull.state = BullState.sleeping;
        game.Wait(0.5f);
        Snap("props");

        // Archers of both sides shoot across the field at each other.
        for (int i = 0; i < 4; i++)
        {
            // Archers are paired by index: both of a pair stand at x -1.5 + i, 7.5 apart, and each
            // is given the other as its target.
            var friend = level.AddGoodGuy(new Vector3(-1.5f + i, 1.5f, 0f), GoodGuyType.GoodArcher, null)!;
            var foe = level.AddBadArcherGuy(new Vector3(-1.5f + i, 9f, 0f))!;
            foe.SetLevels();
            (friend._defaultDir, foe._defaultDir) = (Vector2.Zero, Vector2.Zero);
            friend.SetTargetGuy(foe);
            foe.SetTargetGuy(friend);
        }

        game.Wait(0.25f);
        Snap("archers-shooting");
        game.Wait(1.6f);
        Snap("arrows-landed");
        level.ClearUnits();

        // Knights run into the holes, slide in and sink.
        for (int i = 0; i < 6; i++)
            level.AddGoodGuy(new Vector3(i < 3 ? -1.6f + (i - 1) * 0.4f : 1.6f + (i - 4) * 0.4f, 3.2f, 0f), GoodGuyType.GoodGuy, null);
        // Three knights start below each hole, at x -2, -1.6, -1.2 and 1.2, 1.6, 2. Waiting for
        // the first to fall, rather than for a fixed time, ties the picture to the fall itself.
        game.WaitUntil(() => level.goodGuys.Any(guy => guy.InHole), 5f);
        game.Wait(0.35f);
        Snap("hole-fall");
        level.ClearUnits();

        bull.state = BullState.loading;
        game.Wait(1.2f);
        Snap("bull-charging");
        camera.Object.DestroyNow();
    }

    /// <summary>
    /// The turn is in degrees about the z axis, so the second arc wall's 135 rotates it within the
    /// plane of the field.
    /// </summary>
    private static SceneObject Place(string path, float x, float y, float turn = 0f)
    {
        var prop = Assets.Load<SceneObject>(path).Instantiate();
        prop.Transform.Position = new Vector3(x, y, 0f);
        prop.Transform.Rotation = Quaternion.Euler(0f, 0f, turn);
        return prop;
    }
}
