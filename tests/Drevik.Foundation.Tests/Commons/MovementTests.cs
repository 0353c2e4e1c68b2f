/*
 * Moves things with Motor, Follow, Body and Path and compares where they end up with positions
 * worked out by hand. The motor and follower cases need frames to run before they are read; the
 * body and path cases read the result of a direct call.
 */
using Drevik.Engine.Tests.Support;
using Drevik.Foundation.Commons.Movement;
using Path = Drevik.Foundation.Commons.Movement.Path;

namespace Drevik.Foundation.Tests.Commons;

public sealed class MovementTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMotorRampsUpOnItsFreeAxesAndCanStopDead(bool withBody)
    {
        var car = SceneObject.Create("Car").With(withBody ? new Body { Kind = BodyKind.Kinematic } : null);
        var motor = car.Add(new Motor { Speed = 5f, SecondsToSpeed = 2f, _freezePositionY = true });

        // The vector counts as a direction, so X gets 0.8 of the speed. Ramping to 5 over 2
        // seconds covers 1.25 units in the first second (X = 1) and 10 in three (X = 8). The
        // frozen Y share is dropped, not handed to X.
        motor.Move(new Vector3(8f, 6f, 0f));
        RunSeconds(1f);
        Assert.Equal(1f, motor.Position.X, 0.05f);
        RunSeconds(2f);
        motor.Stop();
        Clock.Scale = 0f;
        RunFrames();
        Clock.Scale = 1f;
        RunSeconds(1f);

        Assert.Equal(8f, motor.Position.X, 0.1f);
        Assert.Equal(0f, motor.Position.Y, 1e-4f);
    }

    [Fact]
    public void AMotorThatSteersTravelsTheWayItFaces()
    {
        var motor = new Motor { Speed = 1f, ForwardAllign = true, _moveAlongForward = true, _maxDegreesDelta = 3f };
        SceneObject.Create("Car").Add(motor).Move(Vector3.Right);

        // Ten frames of 3 degrees turn the car 30 of the 90 degrees towards the right, so it has
        // travelled further along Z than X.
        RunFrames(10);

        Assert.Equal(30f, motor.Transform.EulerAngles.Y, 0.1f);
        Assert.True(motor.Position.Z > motor.Position.X && motor.Position.X > 0f);
    }

    [Fact]
    public void AFollowerKeepsItsOffsetWithinItsConstraints()
    {
        var target = SceneObject.Create("Target").Transform;
        var follower = SceneObject.Create("Follower");
        follower.Transform.Position = Vector3.One;
        var follow = follower.Add(new Follow { m_target = target, followX = true, followY = true });
        follow.xConstrain = Follow.AxisConstrain.GreaterThan;

        // The offset of 1 on each axis dates from before this move. Target 5 puts X and Y at 6;
        // target 2 asks for 3, which X refuses because it may only grow. Z is not followed.
        target.Position = new Vector3(5f);
        RunFrames();
        target.Position = new Vector3(2f);
        RunFrames();

        Assert.Equal(new Vector3(6f, 3f, 1f), follower.Transform.Position);
    }

    [Fact]
    public void ABodySwungAroundAPivotTakesOnTheTurn()
    {
        var body = SceneObject.Create("Ball").Add<Body>();
        body.Position = new Vector2(3f, 0f);

        // The arm from pivot to ball is (2, 0); a quarter turn makes it (0, 2), which lands on (1,
        // 2).
        body.RotateAround(Vector3.UnitX, Quaternion.Euler(0f, 0f, 90f));

        Assert.True(Vector2.Distance(new Vector2(1f, 2f), body.Position) < 1e-3f);
        Assert.Equal(90f, body.Rotation, 0.01f);
    }

    [Theory]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(0.5f, 1f, 0.5f)]
    [InlineData(2f, 1f, 2f)]
    public void APathIsWalkedByItsLengthAndKeepsItsPointsWhenGivenTooFew(float t, float x, float y)
    {
        var path = new Path([Vector3.Zero, Vector3.Zero, Vector3.UnitX, new Vector3(1f, 2f, 0f)]);
        // One point is too few, so the four stay. Their length is 0 + 1 + 2 = 3, so t = 0.5 lies
        // 1.5 along, at (1, 0.5); t outside 0 to 1 gives an end point.
        path.Set([Vector3.One]);

        Assert.Equal(new Vector3(x, y, 0f), path.Get(t));
        Assert.Throws<ArgumentOutOfRangeException>(() => path[4]);
    }
}
