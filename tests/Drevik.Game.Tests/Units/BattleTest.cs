using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;
using Drevik.Game.Level;

namespace Drevik.Game.Tests.Units;

/// <summary>A booted game with a level register and a camera over the origin, to put units into.</summary>
public abstract class BattleTest : BootedGameTest
{
    protected BattleTest()
    {
        Boot();

        // The booted level would stand in the way: here the units meet on open ground.
        LevelManager.instance?.ClearLevel();
        foreach (var spawner in SceneLoader.FindAll<Game.Level.Spawning.AreaSpawner>(includeInactive: true))
            spawner.Object.DestroyNow();
        Level = SceneObject.Create("Level").Add<LevelManager>();
        var camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 40f });
        camera.Transform.Position = new Vector3(0f, 0f, -20f);
    }

    protected LevelManager Level { get; }

    protected static GuyPoolManager Pool => GuyPoolManager.Instance!;

    protected GuyController Friend(float x = 0f, float y = 0f, GoodGuyType type = GoodGuyType.GoodGuy) =>
        Level.AddGoodGuy(new Vector3(x, y, 0f), type, null)!;

    protected GuyController Foe(float x = 0f, float y = 0f)
    {
        var foe = Level.AddBadGuy(new Vector3(x, y, 0f))!;
        foe.SetLevels();
        return foe;
    }

    /// <summary>A hole of the props, for a unit to fall into.</summary>
    protected static SceneObject Hole(float x, float y)
    {
        var hole = PrefabManager.instance!.GetNewInstance("Level/Props/Hole")!;
        hole.Transform.Position = new Vector3(x, y, 0f);
        return hole;
    }

    /// <summary>Makes the unit stand still where it is.</summary>
    protected static void Stand(GuyController guy)
    {
        guy._defaultDir = Vector2.Zero;
        guy.Rigidbody.Velocity = Vector2.Zero;
    }
}
