using Drevik.Game.Level.Sections;

namespace Drevik.Game.Level.Obstacles;

/// <summary>Puts an obstacle's body back on its anchor, at its first angle, for each level.</summary>
public sealed class ObstacleBody : Component, IInitializable
{
    /// <summary>An object at local position zero under the obstacle's place, which the body does not carry.</summary>
    internal Transform _root = null!;

    private Body _rb = null!;
    private float _startingRot;

    protected override void OnWake()
    {
        _rb = Object.Get<Body>();
        _startingRot = _rb.Rotation;
    }

    public void Init()
    {
        _rb.Position = _root.ToWorld(_root.LocalPosition).XY;
        _rb.Rotation = _startingRot;
    }
}
