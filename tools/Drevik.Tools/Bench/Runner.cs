namespace Drevik.Tools.Bench;

/// <summary>Uses the hooks that a unit of the game uses: it steers, samples its speed, hops and counts its neighbours.</summary>
internal sealed class Runner : Component
{
    internal Body _body = null!;
    internal ConstantForce _force = null!;
    internal Transform _model = null!;

    private float _speed;
    private int _neighbours;

    protected override void OnPhysicsStep() => _speed = _body.Velocity.Length();

    protected override void OnFrame() => _force.Force = Pen.ForceAt(Clock.Time);

    protected override void OnLateFrame() =>
        _model.LocalPosition = Vector3.Back * (MathF.Abs(MathF.Sin(Clock.Time * 10f + Id)) * _speed / (1 + _neighbours));

    protected override void OnContactBegin(in Contact contact) => _neighbours++;

    protected override void OnContactEnd(in Contact contact) => _neighbours--;
}
