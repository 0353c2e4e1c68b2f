using Drevik.Game.Battle.Powers;
using Drevik.Game.Level.CrowdCamera;

namespace Drevik.Game.Tests.Level;

/// <summary>What a stroke of digging tells the rest of the level: the camera, and the grass mission of the powers.</summary>
public sealed class DiggingInPlayTests : BootedGameTest
{
    [Fact]
    public void A_finished_stroke_turns_the_camera_to_the_rear_and_the_grass_dug_counts_for_the_grass_mission()
    {
        Boot();
        RunSeconds(1f);
        QxGameManager.SetPlayerLevelCheat(3);
        RunSeconds(1f);
        var grass = new MissionData { missionType = MissionType.Grass, valueToReach = 1000 };
        PowerManager.Instance!.AvailablePowers[0].missionsToUnlock.Insert(0, grass);
        var rig = CrowdFollow.instance;
        Assert.Equal(Vector2.Zero, rig.lastTouchPos);

        // From the yard where the crowd waits, through the edge of the grass, well up the track.
        var camera = Camera.Main!;
        var (from, to) = (camera.WorldToScreen(new Vector3(0f, -3f, 0f)).XY, camera.WorldToScreen(new Vector3(0f, 9f, 0f)).XY);
        Drag(from, to, frames: 20);
        RunFrames(2);
        Assert.Equal(to, rig.lastTouchPos);
        Assert.True(grass.currentValue > 3, $"The grass mission went only to {grass.currentValue}.");

        // Once the crowd has strung out up the channel, the camera follows a height between its front and its rear.
        RunSeconds(3f);
        float front = rig.frontGuy!.Transform.Position.Y;
        Assert.True(rig.y_check < front - 0.5f, $"The camera follows {rig.y_check} with the front at {front}.");
    }
}
