/*
 * Puts circle units under strain in the physics solver, from a thousand pushed into a funnel to
 * one spawned inside terrain, and judges the outcome by where they end up. Scenery is placed
 * before the units, then the world is stepped by hand, so the time a test covers is its step count
 * times 0.02 s. Positions are checked against ranges rather than exact values, as contacts may
 * give a little and some starts are random.
 */
namespace Drevik.Engine.Tests.Physics;

public sealed class CrowdTests : PhysicsTest
{
    [Fact]
    public void NoUnitLeaksThroughAThinFunnelUnderTheWeightOfAThousand()
    {
        // Every wall is far thinner than a unit, and the funnel's tip is a crack that is too narrow for one.
        foreach (float side in new[] { -1f, 1f })
        {
            Box(new Vector2(side * 3f, -20f), new Vector2(0.02f, 40f));
            Outline(new(side * 3f, 0f), new(side * 0.05f, 4f), new(side * 0.05f, 4.03f), new(side * 3f, 0.03f));
        }

        var crowd = Crowd(1000, force: 30f);
        Simulate(150);

        // The funnel wall runs from x = 3 at y = 0 to x = 0.05 at y = 4, and the bound 3 - 0.75y
        // stays just inside it. Above y = 4 the bound is negative, so a unit that got through the
        // tip fails whatever its x is.
        Assert.All(crowd, unit => Assert.InRange(MathF.Abs(unit.Position.X), 0f, MathF.Min(3f, 3f - unit.Position.Y * 0.75f)));
    }

    [Fact]
    public void ACrowdPressedAgainstAWallComesToRestAndMakesNoGarbage()
    {
        Box(Vector2.Up, new Vector2(8f, 1f));
        Box(new Vector2(-3.5f, -10f), new Vector2(1f, 30f));
        Box(new Vector2(3.5f, -10f), new Vector2(1f, 30f));
        Place(new BoxCollider { Size = new Vector2(6f, 1f), IsTrigger = true }, Vector2.Down);
        var crowd = Crowd(300, force: 6f);
        Simulate(300);

        // This list is made before the byte counter is read, so that its own allocation does not
        // count against the five steps.
        var before = crowd.ConvertAll(unit => unit.Position);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Simulate(5);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(crowd.Zip(before).Max(pair => Vector2.Distance(pair.First.Position, pair.Second)), 0f, 0.02f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    public void HundredsSpawnedOnOneSpotWellOutCalmly(float scatter)
    {
        // With a scatter of 0 the 300 centres coincide, so no direction leads from one unit to the
        // next.
        var crowd = Enumerable.Range(0, 300).Select(_ => Unit(Dice.InsideUnitCircle * scatter, drag: 2f)).ToList();
        Simulate();

        for (int step = 0; step < 150; step++)
        {
            var before = crowd.ConvertAll(unit => unit.Position);
            Simulate();
            // A move of 0.15 in a step of 0.02 s is a speed of 7.5, the most that a unit may be
            // flung at.
            Assert.InRange(crowd.Zip(before).Max(pair => Vector2.Distance(pair.First.Position, pair.Second)), 0f, 0.15f);
        }

        Assert.All(crowd, unit => Assert.InRange(unit.Position.Length(), 0f, 4f));
        Assert.All(crowd, unit => Assert.DoesNotContain(
            crowd, other => other != unit && Vector2.Distance(unit.Position, other.Position) < 1.6f * UnitRadius));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(37f)]
    public void AUnitPressedAgainstATiledWallSlidesAsAlongOnePiece(float degrees)
    {
        for (int tile = -1; tile < 30; tile++)
        {
            Vector2[] square = [new(0f, tile), new(1f, tile), new(1f, tile + 1f), new(0f, tile + 1f)];
            Outline([.. square.Select(point => point.Rotated(degrees))]);
        }

        var unit = Unit(new Vector2(-UnitRadius, 0f).Rotated(degrees), new Vector2(20f, 0f).Rotated(degrees));
        unit.Velocity = new Vector2(0f, 2.3f).Rotated(degrees);
        // At 2.3 a second, 500 steps carry the unit 23 units up the wall, over more than twenty
        // seams and still short of its end at 30.
        for (int step = 0; step < 500; step++)
        {
            Simulate();
            Assert.InRange(unit.Position.Rotated(-degrees).X, -UnitRadius - 0.011f, -UnitRadius + 0.01f);
        }

        Assert.Equal(2.3f, unit.Velocity.Rotated(-degrees).Y, 0.05f);
    }

    [Theory]
    [InlineData(25f)]
    [InlineData(80f)]
    public void AFastUnitMissesNeitherAThinTriggerNorAThinWall(float speed)
    {
        Box(new Vector2(0f, 6f), new Vector2(40f, 0.02f));
        int entered = 0;
        Place(new BoxCollider { Size = new Vector2(40f, 0.02f), IsTrigger = true }, new Vector2(0f, 4f)).Object
            .Add(new ContactRecorder { Reaction = _ => entered++ });
        // The staggered heights make the units meet the thin shapes at different points within a
        // step, which covers 1.6 units at a speed of 80.
        var units = Enumerable.Range(0, 20).Select(i => Unit(new Vector2(i - 10f, i * 0.083f))).ToList();
        units.ForEach(unit => unit.Velocity = Vector2.Up * speed);

        Simulate(30);

        Assert.Equal(units.Count, entered);
        // The wall's lower face is at 5.99, so a unit of radius 0.15 that was stopped by it rests
        // at 5.84.
        Assert.All(units, unit => Assert.InRange(unit.Position.Y, 5.8f, 5.9f));
    }

    [Fact]
    public void AUnitSpawnedJustInsideTheTerrainComesOutIntoTheOpen()
    {
        Outline(new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f));
        Outline(new(0f, -1f), new(1f, -1f), new(1f, 0f), new(0f, 0f));
        // The nearest edge is 0.01 below, but the second square lies behind it. The open side is
        // to the left, 0.25 away.
        var unit = Unit(new Vector2(0.25f, 0.01f));

        Simulate(20);

        Assert.InRange(unit.Position.X, -0.4f, -0.14f);
    }

    private static List<Body> Crowd(int size, float force) =>
    [
        .. Enumerable.Range(0, size)
            .Select(i => new Vector2(i % 16 * 0.35f - 2.6f, i / 16 * -0.35f - 0.5f) + Dice.InsideUnitCircle * 0.02f)
            .Select(start => Unit(start, Vector2.Up * force, drag: 2f)),
    ];
}
