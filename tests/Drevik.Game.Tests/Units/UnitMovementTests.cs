using Drevik.Game.Battle.Units;

namespace Drevik.Game.Tests.Units;

public sealed class UnitMovementTests : BattleTest
{
    /// <summary>
    /// With the clock left running under a video, the crowd still has to stand: each unit's push goes off for the video and
    /// comes back once it ends.
    /// </summary>
    [Fact]
    public void Units_stop_pushing_while_a_video_plays_on_a_running_clock_and_walk_on_after_it()
    {
        QxGameManager.gameGlobalsRemoteTune.freezeTimeDuringAds = false;
        var screens = new HeldScreens();
        Tessaline.Screens = screens;
        var friend = Friend(0f, 0f);
        RunSeconds(1f);
        Assert.True(friend.Rigidbody.Velocity.Y > 0.5f, $"The friend walked at {friend.Rigidbody.Velocity}.");

        QxGameManager.instance.ShowRewardedVideo(null, "revive");
        RunSeconds(2f);
        float held = friend.Transform.Position.Y;
        RunSeconds(2f);
        Assert.Equal(1f, Clock.Scale);
        Assert.True(friend.Transform.Position.Y - held < 0.05f, $"The friend went on from {held} to {friend.Transform.Position.Y}.");

        screens.Finish(true);
        RunSeconds(1f);
        Assert.True(friend.Rigidbody.Velocity.Y > 0.5f, $"The friend walks on at {friend.Rigidbody.Velocity}.");
    }
}
