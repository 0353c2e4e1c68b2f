/*
 * Builds the prototype raid from bare scene objects and plays it with the pointer. A camera, a
 * tower with 3 health and a knight to copy are wired into the manager, then the pointer is held on
 * the tower. Knights on their way are in goodGuys and landed ones show as lost health, so the two
 * together give the number sent. The test ends by holding the fallen tower again.
 */
using Drevik.Game.Castle.Raid.Prototype;

namespace Drevik.Game.Tests.Raid;

/// <summary>The bare raid that a scene holds by itself: a held finger, knights streaming, a building that falls.</summary>
public sealed class RaidPrototypeTests : EngineTest
{
    [Fact]
    public void Holding_a_goal_sends_a_knight_at_once_then_one_a_pace_and_its_last_point_of_health_fells_it()
    {
        var camera = new SceneObject("Camera").With(new Camera { Orthographic = true, OrthographicSize = 8f }).Instantiate();
        camera.Transform.Position = new Vector3(0f, 3f, -20f);
        var (intactLook, fallenLook) = (new SceneObject("Intact"), new SceneObject("Fallen"));
        fallenLook.SetActive(false);
        var tower = new SceneObject("Tower") { Tag = RaidManagerProto.GoalTag }
            .With(intactLook, fallenLook, new BoxCollider { Size = new Vector2(2f, 2f) });
        tower.Add(new RaidBuildingSlot { hp = 3, fullHealthVisual = intactLook, destroyedVisual = fallenLook });
        tower.Transform.Position = new Vector3(0f, 6f, 0f);
        var building = tower.Instantiate().Get<RaidBuildingSlot>();
        // The looks are taken from the placed building, because their active states are what the
        // end of the test checks.
        var (intact, fallen) = (building.fullHealthVisual!, building.destroyedVisual!);

        var force = new ConstantForce();
        var body = new Body { Drag = 4f, Constraints = BodyConstraints.FreezeRotation };
        var turn = new SceneObject("Turn");
        var knight = new SceneObject("Knight").With(turn, body, force, new CircleCollider { Radius = 0.2f, IsTrigger = true })
            .Add(new RaidGuyControllerProto { force = force, rb = body, speed = 24f, rotationRoot = turn.Transform });
        // The knight serves as the pattern for the ones sent, so it is kept inactive and takes no
        // part itself.
        knight.Object.SetActive(false);
        var spawn = new SceneObject("Spawn").Instantiate();
        var manager = new SceneObject("Raid").With(new RaidManagerProto
        {
            goodGuySpawnPos = spawn.Transform,
            raidGuyPrefab = knight,
            delayBetweenSpawns = 0.1f,
            cam = camera.Get<Camera>(),
        }).Instantiate().Get<RaidManagerProto>();
        RunFrames();

        // The pointer works in screen coordinates, so the tower's world position is projected
        // through the same camera the manager uses.
        Pointer.Move(camera.Get<Camera>().WorldToScreen(building.Transform.Position).XY);
        Pointer.Press();
        RunFrames();
        Assert.Single(manager.goodGuys);
        RunSeconds(0.3f);
        // Knights in flight plus health lost must make three after 0.3 seconds at a pace of 0.1,
        // the first having left at once. The sum holds whether or not any has landed yet.
        Assert.Equal(3, manager.goodGuys.Count + 3 - building.hp);

        // Let go: no more leave, and the three on their way bring it down; the knights beyond land on rubble.
        Pointer.Release();
        // Counted before time runs on, since goodGuys empties as knights land and health stops at
        // zero, after which the number sent can no longer be worked out.
        int sent = 3 - building.hp + manager.goodGuys.Count;
        RunSeconds(3f);
        Assert.Empty(manager.goodGuys);
        Assert.Equal(0, building.hp);
        Assert.True(sent >= 3);
        Assert.False(intact.ActiveSelf);
        Assert.True(fallen.ActiveSelf);

        // A fallen building is no target: holding it again sends nobody.
        Pointer.Press();
        RunSeconds(0.3f);
        Assert.Empty(manager.goodGuys);
        Pointer.Release();
    }
}
