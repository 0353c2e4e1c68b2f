using Drevik.Game.Battle.Units;

namespace Drevik.Game.Level.Movers;

/// <summary>A knight's body on its own, running at its target as a crowd's knight runs up the track.</summary>
public sealed class CrowdControlGuy : Component
{
    internal Transform? _target;
    internal float _maxSpeed = 8f;

    private ConstantForce _force = null!;
    private Body _body = null!;
    private GuyAnimator _animator = null!;

    protected override void OnWake()
    {
        _force = Object.Get<ConstantForce>();
        _body = Object.Get<Body>();
        _animator = Object.Get<GuyAnimator>();
    }

    protected override void OnPhysicsStep()
    {
        var gap = _target is null ? Vector2.Zero : _target.Position.XY - _body.Position;
        _force.Force = gap.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(gap) * _maxSpeed;
        _animator.UpdateRigidbodyInfo();
    }

    protected override void OnLateFrame() => _animator.UpdateAnimation();
}
