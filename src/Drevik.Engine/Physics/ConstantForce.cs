namespace Drevik.Engine.Physics;

/// <summary>Pushes the <see cref="Body"/> on its object at every physics step, while it is enabled.</summary>
public sealed class ConstantForce : Component
{
    private Body? _body;

    /// <summary>In world space.</summary>
    public Vector2 Force { get; set; }

    internal void Apply()
    {
        if (!_body.Exists())
            _body = Object.Find<Body>();
        _body?.AddForce(Force);
    }

    protected override void OnEnable() => PhysicsWorld.Simulation.Forces.Add(this);

    protected override void OnDisable() => PhysicsWorld.Simulation.Forces.Remove(this);
}
