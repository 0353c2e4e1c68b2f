/*
 * Draws the live particles in one of two ways, depending on whether a mesh is set. With a mesh,
 * Submit adds a solid copy per particle to the opaque batch. Without one, it defers the emitter,
 * and DrawBlended later adds flat quads through DrawQuads, which DrawFlat also uses for the UI.
 * Particles are stored in world space or in the object's own, so both ways place them through
 * ToWorld.
 */
namespace Drevik.Engine.Rendering.Particles;

public sealed partial class ParticleEmitter
{
    /// <summary>Seconds of flight that a stretched particle covers.</summary>
    private const float StreakTime = 0.05f;

    public override Bounds Bounds
    {
        get
        {
            // With no particles, the limits below would stay inverted, at MaxValue and MinValue.
            if (_particles.Count == 0)
                return new Bounds(Transform.Position, Vector3.Zero);

            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (ref var particle in Particles)
            {
                var reach = new Vector3(particle.Size);
                (min, max) = (Vector3.Min(min, particle.Position - reach), Vector3.Max(max, particle.Position + reach));
            }

            return Bounds.Between(min, max).Transformed(ToWorld);
        }
    }

    private Matrix4x4 ToWorld => IsLocal ? Transform.LocalToWorld : Matrix4x4.Identity;

    /// <summary>Adds the particles to the UI, whose clip and opacity they share.</summary>
    internal void DrawFlat(QuadBatch batch, QuadStyle style, float alpha) =>
        DrawQuads(batch, style, alpha, Vector3.Right, Vector3.Up);

    internal override void Submit(CameraView view)
    {
        if (Mesh is null)
        {
            view.DeferIfSeen(this, Bounds);
        }
        else if (view.Frustum.Intersects(Bounds))
        {
            var toWorld = ToWorld;
            foreach (ref var particle in Particles)
            {
                var tumble = Quaternion.Euler(particle.Angle, particle.Angle * 0.7f, particle.Seed % 360);
                var placement = Matrix4x4.CreateScale(SizeOf(particle)) * Matrix4x4.CreateFromQuaternion(tumble);
                // Set after scaling and turning, so that neither shifts the particle's position.
                placement.Translation = particle.Position;
                view.Opaque.Add(Mesh, default, new MeshInstance(placement * toWorld, ColorOf(particle).WithAlpha(1f), default));
            }
        }
    }

    internal override void DrawBlended(CameraView view)
    {
        // Identity lays the quads in the world's XY plane; the camera's rotation turns them to the
        // view.
        var turn = Facing == ParticleFacing.Ground ? Quaternion.Identity : view.Camera.Transform.Rotation;
        DrawQuads(view.Quads, default, 1f, turn * Vector3.Right, turn * Vector3.Up);
    }

    private void DrawQuads(QuadBatch batch, QuadStyle style, float alpha, Vector3 right, Vector3 up)
    {
        batch.Style = style with { Texture = Texture ?? Texture.SoftDot, Additive = Additive };
        var toWorld = ToWorld;
        // The quad's axes come from right and up, not from the matrix, so the object's scale is
        // applied by hand, with its X axis standing for all.
        float scale = toWorld.X.Length();
        foreach (ref var particle in Particles)
        {
            var size = new Vector2(SizeOf(particle) * scale);
            var heading = Vector2.Right.Rotated(particle.Angle);
            if (Facing == ParticleFacing.Flutter)
            {
                // The factor runs from 1 at 0 degrees to about -1 at 106, so the height shrinks to
                // nothing and then flips over.
                size.Y *= MathF.Cos(particle.Angle * 1.7f * Scalar.DegToRad);
            }
            else if (Facing == ParticleFacing.Velocity)
            {
                var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
                var seen = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
                // Flight straight along the line of sight has no direction across the view, so the
                // particle's own angle stays.
                heading = seen.Normalized == Vector2.Zero ? heading : seen.Normalized;
                // At 10 units a second across the view, this adds 0.5 to the length.
                size.X += seen.Length() * StreakTime;
            }

            var placement = Matrix4x4.CreateTranslation(Vector3.Transform(particle.Position, toWorld));
            placement.X = (right * heading.X + up * heading.Y).AsVector4();
            placement.Y = (up * heading.X - right * heading.Y).AsVector4();
            if (InCanvas)
                placement.M43 = 0f;

            var color = ColorOf(particle) * Color.White.WithAlpha(alpha);
            batch.AddRect(Maths.Rect.Around(default, size), new Rect(0f, 0f, 1f, 1f), color, placement);
        }
    }

    private float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Age) ?? 1f);

    private Color ColorOf(in Particle particle)
    {
        // Without an end colour both ends are equal, so the colour holds throughout life.
        var color = Color.Lerp(particle.Color, EndColor ?? particle.Color, particle.Age);
        return color.WithAlpha(color.A * (AlphaOverLife?.Evaluate(particle.Age) ?? 1f));
    }
}
