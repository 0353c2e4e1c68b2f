namespace Drevik.Engine.Rendering.Particles;

public sealed partial class ParticleEmitter
{
    // Apart from the game's dice, so that changing an effect never changes a battle.
    private static Random _random = new(0);

    static ParticleEmitter() => Runtime.Stopped += () => _random = new Random(0);

    private static float Chance => _random.NextSingle();

    private static float Signed => Chance * 2f - 1f;

    /// <summary>Throws particles from the emitter's shape at once.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var offset = BoxShaped
                ? new Vector3(Signed, Signed, Signed)
                : Stray(Vector3.Up, new Spread(0f, 180f)) * MathF.Cbrt(Chance);
            Emit(offset * Extents + (IsLocal ? Vector3.Zero : Transform.Position), Stray(Direction, Scatter) * Speed.At(Chance));
        }
    }

    /// <summary>Throws particles off the surface of the mesh that a renderer shows.</summary>
    public void EmitFrom(MeshRenderer source, int count)
    {
        if (source.Mesh is not { TriangleCount: > 0 } mesh)
            return;

        var toEmitter = source.Transform.LocalToWorld;
        if (IsLocal && Matrix4x4.Invert(Transform.LocalToWorld, out var worldToLocal))
            toEmitter *= worldToLocal;

        for (int i = 0; i < count; i++)
        {
            var vertex = mesh.Vertices[_random.Next(mesh.Vertices.Length)];
            var outwards = Vector3.TransformNormal(vertex.Normal, toEmitter).Normalized;
            Emit(Vector3.Transform(vertex.Position, toEmitter), outwards * Speed.At(Chance));
        }
    }

    /// <summary>Throws one particle: in world space, or in the object's own when it follows the object or is in the UI.</summary>
    public void Emit(Vector3 position, Vector3 velocity)
    {
        if (_particles.Count >= MaxParticles || !TryRun())
            return;

        float lifetime = Lifetime.At(Chance);
        _particles.Add(new Particle
        {
            Position = position,
            Velocity = velocity,
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
            Size = Size.At(Chance),
            Angle = Spin == default ? 0f : Chance * 360f,
            Spin = Spin.At(Chance) * Scalar.Sign(Signed),
            Color = Colors.Length == 0 ? StartColor : StartColor * Colors[_random.Next(Colors.Length)],
            Seed = (uint)_random.Next(),
        });
    }

    /// <summary>A direction picked evenly from those that lie at the given angles to an axis.</summary>
    private static Vector3 Stray(Vector3 axis, Spread degrees)
    {
        float along = Scalar.Lerp(MathF.Cos(degrees.Min * Scalar.DegToRad), MathF.Cos(degrees.Max * Scalar.DegToRad), Chance);
        var across = Vector2.Right.Rotated(Chance * 360f) * MathF.Sqrt(MathF.Max(0f, 1f - along * along));
        return Quaternion.Between(Vector3.Forward, axis) * across.WithZ(along);
    }
}
