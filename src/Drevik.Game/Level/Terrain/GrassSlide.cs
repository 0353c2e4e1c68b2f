namespace Drevik.Game.Level.Terrain;

/// <summary>
/// Makes the edge of uncut grass slippery towards the nearest opening: a body that presses up against the grass is eased
/// sideways to where the way ahead is dug, so the crowd pours into a channel rather than standing against the grass beside
/// its mouth. A body with no opening within reach is left alone.
/// </summary>
public sealed class GrassSlide : Component
{
    /// <summary>How far to either side an opening is looked for.</summary>
    public const float Reach = 3f;

    /// <summary>Sideways push, in units of speed gained per second, at its strongest.</summary>
    public float _acceleration = 14f;

    /// <summary>How long a body keeps the way it was sent before the grass looks again.</summary>
    public const float RememberSeconds = 0.3f;

    private const float Probe = 0.25f;
    private const float ProbeRadius = 0.05f;
    private const float Spacing = 0.2f;

    private static readonly Dictionary<Body, (float Until, float Side)> Ways = [];
    private static readonly Dictionary<Body, (float X, Vector2 Edge)> Pending = [];
    private static readonly List<Collider> Hits = [];
    private static readonly LayerMask GrassOnly = LayerMask.Of(LayerNumber.Grass);
    static GrassSlide() => Runtime.Stopped += () =>
    {
        Ways.Clear();
        Pending.Clear();
    };

    /// <summary>
    /// Which way along the grass's edge the nearest opening lies from a body at the given x that touches the edge at the
    /// point: −1, 1, or 0 when there is none within reach, or openings lie as near on both sides.
    /// </summary>
    public static float SideOfOpening(float x, Vector2 edge)
    {
        var at = new Vector2(x, edge.Y + Probe);
        var origin = ClippableTerrain.Origin;
        float left = origin.X + ProbeRadius, right = origin.X + (DiggableSand.instance.OrNull()?.ResolutionX ?? 6) - ProbeRadius;

        // The grass along the whole row of probes is found at once: a search of the world for each probe would wade through
        // the crowd that stands there, which is most of the work when many press on the grass together.
        PhysicsWorld.OverlapBox(at, new Vector2(2f * (Reach + ProbeRadius), 2f * ProbeRadius), 0f, GrassOnly, Hits);
        try
        {
            for (float offset = Spacing; offset <= Reach; offset += Spacing)
            {
                bool leftOpen = at.X - offset > left && IsOpen(new Vector2(at.X - offset, at.Y));
                bool rightOpen = at.X + offset < right && IsOpen(new Vector2(at.X + offset, at.Y));
                if (leftOpen != rightOpen)
                    return leftOpen ? -1f : 1f;
                if (leftOpen)
                    return 0f;
            }

            return 0f;
        }
        finally
        {
            Hits.Clear();
        }
    }

    /// <summary>
    /// Looks up the way to the nearest opening for each body that began to press on the grass since the last frame. The
    /// grass is not searched while the physics steps, so that its contacts are never asked about in the middle of a step.
    /// </summary>
    public static void Resolve(float rememberSeconds)
    {
        float now = Clock.Time;
        foreach (var (body, (x, edge)) in Pending)
        {
            if (body.Exists())
                Ways[body] = (now + rememberSeconds, SideOfOpening(x, edge));
        }

        Pending.Clear();
        if (Ways.Count < 64)
            return;

        foreach (var (body, way) in Ways)
        {
            if (way.Until < now - 1f || !body.Exists())
                Ways.Remove(body);
        }
    }

    protected override void OnContactStay(in Contact contact)
    {
        // The normal runs from the body towards the grass: only a body that the grass stops on its way up is eased.
        if (contact.Other.Body is not { Kind: BodyKind.Dynamic } body || contact.Normal.Y < 0.7f)
            return;

        if (!Ways.TryGetValue(body, out var way) || way.Until < Clock.Time)
        {
            Pending[body] = (body.Position.X, contact.Point);
            return;
        }

        if (way.Side == 0f)
            return;

        float closing = MathF.Max(body.Velocity.X * way.Side, 0f);
        float push = _acceleration * Scalar.Clamp01(1f - closing / 2.5f);
        body.AddForce(new Vector2(way.Side * push * body.Mass, 0f));
    }

    /// <summary>Whether no grass near the row of probes touches a probe at the point.</summary>
    private static bool IsOpen(Vector2 point)
    {
        foreach (var grass in Hits)
        {
            if (grass.Overlaps(point, ProbeRadius))
                return false;
        }

        return true;
    }
}
