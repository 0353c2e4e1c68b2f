using Drevik.Game.Battle.Units;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Drevik.Tools.Bench;

/// <summary>
/// The yardstick: the level's units as plain circles in the physics library alone, set where the game's units stand before
/// each step, among copies of the level's still walls that they meet, so that the library solves the same crowd in the same
/// place as the game does.
/// </summary>
internal sealed class BareCrowd
{
    private readonly World _world = new(SolverVector.Zero);
    private readonly List<SolverBody> _bodies = [];
    private SolverIterations _iterations = new() { VelocityIterations = 8, PositionIterations = 3 };

    public BareCrowd(LayerMask unitLayers)
    {
        Settings.ContinuousPhysics = Settings.AllowSleep = false;
        PhysicsWorld.CopyStillShapes(_world, unitLayers);
    }

    /// <summary>Puts a circle where each unit is, moving as it moves.</summary>
    public void Copy(List<GuyController> first, List<GuyController> second)
    {
        int count = 0;
        foreach (var units in (ReadOnlySpan<List<GuyController>>)[first, second])
        {
            foreach (var unit in units)
            {
                var body = count < _bodies.Count ? _bodies[count] : Add();
                var (at, velocity) = (unit.Rigidbody.Position, unit.Rigidbody.Velocity);
                body.Position = new SolverVector(at.X, at.Y);
                body.LinearVelocity = new SolverVector(velocity.X, velocity.Y);
                body.LinearDamping = unit.Rigidbody.Drag;
                count++;
            }
        }

        while (_bodies.Count > count)
        {
            _world.Remove(_bodies[^1]);
            _bodies.RemoveAt(_bodies.Count - 1);
        }
    }

    public void Step(float seconds) => _world.Step(seconds, ref _iterations);

    private SolverBody Add()
    {
        var body = _world.CreateCircle(GuyController.RegularKnightSize / 2f, 1f, SolverVector.Zero, BodyType.Dynamic);
        body.FixtureList[0].Friction = 0f;
        body.FixedRotation = true;
        body.Mass = 1f;
        _bodies.Add(body);
        return body;
    }
}
