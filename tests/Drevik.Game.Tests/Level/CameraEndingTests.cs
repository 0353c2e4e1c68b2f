using Drevik.Game.Battle.Zones;
using Drevik.Game.Level;
using Drevik.Game.Level.CrowdCamera;

namespace Drevik.Game.Tests.Level;

/// <summary>What the level's camera does once the final zone falls: the original flow closes in on the crowd's climb.</summary>
public sealed class CameraEndingTests : BootedGameTest
{
    private const float EndingTilt = -52f;

    [Fact]
    public void In_the_original_flow_the_camera_comes_down_to_the_front_knight_tilts_and_follows_the_climb()
    {
        var zone = ConquerFinalZone(original: true);
        var rig = CrowdFollow.instance;
        Assert.Equal(CrowdFollow.CameraState.PyramidEnding, rig.state);

        // The conquest shakes the camera; once that has passed the tilt has arrived.
        RunSeconds(3f);
        var camera = Camera.Main!;
        float startY = camera.Transform.Position.Y;
        int looked = 0;
        for (int frame = 0; frame < 6 * 60 && QxGameManager.instance.state == GameState.game; frame++, looked++)
        {
            RunFrames(1);
            var front = rig.frontGuy!.Transform.Position;
            // The ending tilts a camera that looks down more steeply than its angle, and leaves a lower one as it is.
            Assert.True(Signed(camera.Transform.EulerAngles.X) < EndingTilt + 1f, $"The camera still looks down at {camera.Transform.EulerAngles.X}.");
            var seen = camera.WorldToViewport(front);
            Assert.True(seen is { X: > 0.15f and < 0.85f, Y: > 0.15f and < 0.85f, Z: > 0f }, $"The front knight at {front} is seen at {seen}.");

            // Closer than the climb's camera, which once pulled back until the castle was a speck.
            Assert.InRange(Vector3.Distance(camera.Transform.Position, front), 6f, 15f);
        }

        Assert.True(looked > 60, "The level ended before the crowd had climbed.");
        Assert.True(camera.Transform.Position.Y > startY + 3f, "The camera stayed below the staircase.");
        Assert.True(rig.frontGuy!.Transform.Position.Y > zone.Transform.Position.Y + 9f, "The crowd never reached the steps.");
    }

    [Fact]
    public void In_the_new_flow_the_camera_keeps_its_angle_through_the_conquest()
    {
        ConquerFinalZone(original: false);
        var camera = Camera.Main!;
        float tilt = camera.Transform.LocalEulerAngles.X;
        RunSeconds(3f);
        Assert.Equal(CrowdFollow.CameraState.Normal, CrowdFollow.instance.state);
        Assert.Equal(Quaternion.Identity, CrowdFollow.instance.Transform.Rotation);
        Assert.Equal(tilt, camera.Transform.LocalEulerAngles.X, 0.01f);
    }

    /// <summary>Starts the first level, brings the crowd into its final zone and kills the zone's army.</summary>
    private BattleZone ConquerFinalZone(bool original)
    {
        Boot($$"""{ "GameGlobalsRemote": { "preserveOriginalGame": {{(original ? "true" : "false")}} } }""");
        RunSeconds(1f);
        var level = LevelManager.instance!;
        QxGameManager.instance.StartLevel();
        var zone = level.BattleZones[^1];
        var centre = zone.Transform.Position;
        for (int i = 0; i < level.goodGuys.Count; i++)
            level.goodGuys[i].Transform.Position = centre + new Vector3(-2f + i % 8 * 0.55f, -4f - i / 8 * 0.5f, 0f);
        foreach (var foe in zone.ZoneBadGuys.ToList())
            foe.Die();

        RunUntil(() => zone.Conquered, maxFrames: 120);
        return zone;
    }

    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
