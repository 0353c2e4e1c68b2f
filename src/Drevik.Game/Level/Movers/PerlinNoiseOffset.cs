namespace Drevik.Game.Level.Movers;

/// <summary>Bobs an object in depth by where it is, so it wobbles only while it moves: a buoy, a boat, a raft.</summary>
public sealed class PerlinNoiseOffset : Component
{
    internal float _increment = 0.1f;
    internal float _scale = 1f;

    private float _startingZ;

    protected override void OnWake() => _startingZ = Transform.LocalPosition.Z;

    protected override void OnFrame()
    {
        var at = Transform.Position;
        float noise = Noise.Perlin(at.X + _increment, at.Y + _increment);
        Transform.LocalPosition = Transform.LocalPosition with { Z = -(_startingZ + noise * _scale) };
    }
}
