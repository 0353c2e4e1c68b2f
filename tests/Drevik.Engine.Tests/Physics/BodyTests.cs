/*
 * Checks how a physics body moves and how its state and its transform follow each other. Tests
 * place bodies with the inherited Unit and Box, then advance either whole physics steps with
 * Simulate or rendered frames with RunFrames. The difference matters: after a step the physical
 * position is examined, while frames also show positions between two steps.
 */
namespace Drevik.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.03f)]
    public void TopSpeedIsForceOverMassAndDragWhateverTheStepOrScale(float step)
    {
        // Speed settles where drag balances the push: 24 / (2 * 4) = 3. The step length must not
        // matter, nor the scale, which changes before each step and would show if mass followed
        // size.
        var unit = Unit(Vector2.Zero, Vector2.Up * 24f, drag: 4f);
        unit.Mass = 2f;
        for (int i = 0; i < 200; i++)
        {
            unit.Transform.LocalScale = new Vector3(1f + i * 0.01f);
            PhysicsWorld.Step(step);
        }

        Assert.Equal(3f, unit.Velocity.Y, 0.001f);

        unit.Object.Get<ConstantForce>().Enabled = false;
        Simulate(200);
        Assert.Equal(0f, unit.Velocity.Y, 0.001f);
    }

    [Fact]
    public void FramesBetweenStepsShowEvenMotionThatTiltAndDepthDoNotDisturb()
    {
        var boulder = Unit(Vector2.Zero);
        boulder.Velocity = Vector2.Up * 3f;
        RunFrames(5);

        for (int frame = 0; frame < 30; frame++)
        {
            var before = boulder.Transform.Position;
            // Only the depth changes here; X and Y are written back as shown. Such a write must
            // not count as moving the body, or the even motion would break.
            boulder.Transform.Position = before with { Z = -frame };
            boulder.Transform.RotateInWorld(new Vector3(20f, 7f, 0f));
            var tilt = boulder.Transform.Rotation;
            RunFrames();

            Assert.Equal(3f * FrameTime, boulder.Transform.Position.Y - before.Y, 1e-4f);
            Assert.Equal((-frame, tilt), (boulder.Transform.Position.Z, boulder.Transform.Rotation));
        }

        // A real change of X and Y does move the body, at once and without waiting for a step.
        boulder.Transform.Position = new Vector3(5f, 5f, 0f);
        Assert.Equal(new Vector2(5f, 5f), boulder.Position);

        // Without steps the picture must stand still, although the body still has its velocity.
        PhysicsWorld.AutoStep = false;
        RunFrames(10);
        Assert.Equal(new Vector3(5f, 5f, 0f), boulder.Transform.Position);
    }

    [Fact]
    public void KinematicMovesArriveInOneStepPushWhatIsInTheWayAndStop()
    {
        var paddle = Box(Vector2.Zero, new Vector2(4f, 0.1f)).Object.Add(new Body { Kind = BodyKind.Kinematic });
        var unit = Unit(new Vector2(1f, 0.4f), drag: 5f);

        for (int i = 1; i <= 10; i++)
        {
            paddle.MoveTo(Vector2.Up * (i * 0.3f));
            paddle.TurnTo(i * 2f);
            Simulate();
        }

        // The paddle gets no new target, so these steps show that it stays at 10 * 0.3 = 3 and 10
        // * 2 = 20 degrees and does not coast on.
        Simulate(5);
        Assert.Equal(3f, paddle.Transform.Position.Y, 0.001f);
        Assert.Equal(20f, paddle.Transform.EulerAngles.Z, 0.01f);
        Assert.True(unit.Position.Y > 3.2f, $"The unit was left at {unit.Position}.");
    }

    [Theory]
    [InlineData(BodyConstraints.None, true, true)]
    [InlineData(BodyConstraints.FreezePosition, false, true)]
    [InlineData(BodyConstraints.FreezeRotation, true, false)]
    [InlineData(BodyConstraints.FreezeAll, false, false)]
    public void ConstraintsHoldAgainstABlow(BodyConstraints constraints, bool moves, bool turns)
    {
        var plank = Box(Vector2.Zero, new Vector2(2f, 0.2f)).Object.Add(new Body { Constraints = constraints });
        // The blow lands 0.8 to the right of the centre, so a free plank is both pushed and
        // turned, and each constraint can be told apart.
        Unit(new Vector2(0.8f, -0.5f)).AddImpulse(Vector2.Up * 3f);

        Simulate(20);

        Assert.Equal((moves, turns), (plank.Position != Vector2.Zero, plank.Rotation != 0f));
    }

    /// <summary>
    /// Position and rotation set on an inactive body must reach the transform immediately and
    /// survive its return to play.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABodyIsPlacedAtOnceInPlayOrOutOfIt(bool inPlay)
    {
        var unit = Unit(Vector2.Zero);
        unit.Object.SetActive(inPlay);

        (unit.Position, unit.Rotation) = (new Vector2(2f, 3f), 30f);

        Assert.Equal(new Vector3(2f, 3f, 0f), unit.Transform.Position);
        unit.Object.SetActive(true);
        Simulate();
        Assert.Equal(new Vector2(2f, 3f), unit.Position);
        Assert.Equal(30f, unit.Transform.EulerAngles.Z, 0.01f);
    }

    [Fact]
    public void ACopyOfALiveBodyKeepsItsSettingsAndNotItsMotion()
    {
        var original = Unit(Vector2.Zero, Vector2.Up * 4f);
        original.Mass = 2f;
        Simulate(10);

        var copy = original.Object.Instantiate(new Vector3(5f, 0f, 0f), Quaternion.Identity).Get<Body>();
        Simulate();

        // The copy starts from rest and has made one step: 4 / 2 * Step. Had it inherited the
        // speed of the ten earlier steps, it would be faster.
        Assert.Equal(2f * Step, copy.Velocity.Y, 1e-5f);
        Assert.True(copy.Object.Get<Collider>().Contains(new Vector2(5.1f, 0f)));
    }
}
