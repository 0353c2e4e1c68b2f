using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Drevik.Tools.Bench;

/// <summary>The yardstick: the pen in the physics library alone, set up as the engine sets it up.</summary>
internal sealed class BareCrowd
{
    private readonly World _world = new(SolverVector.Zero);
    private readonly SolverBody[] _units;

    public BareCrowd(Pen pen)
    {
        Settings.ContinuousPhysics = Settings.AllowSleep = false;
        foreach (var wall in pen.Walls)
            _world.CreateRectangle(wall.Width, wall.Height, 0f, new SolverVector(wall.Center.X, wall.Center.Y));
        _units = [.. pen.Starts.Select(AddUnit)];
    }

    public void Push(Vector2 force)
    {
        foreach (var unit in _units)
            unit.ApplyForce(new SolverVector(force.X, force.Y));
    }

    public void Step() => _world.Step(Pen.Step);

    private SolverBody AddUnit(Vector2 start)
    {
        var unit = _world.CreateCircle(Pen.UnitRadius, 1f, new SolverVector(start.X, start.Y), BodyType.Dynamic);
        unit.FixtureList[0].Friction = 0f;
        (unit.LinearDamping, unit.Mass) = (Pen.Drag, 1f);
        return unit;
    }
}
