namespace Drevik.Game.Battle.Props;

/// <summary>A hole in the ground. Its trigger sits a little inside the outline, so a unit falls only once it is over the edge.</summary>
public sealed class HoleScript : Component
{
    public const string Tag = "Hole";
    public const float DefaultDeathDelay = 3f;

    /// <summary>How far inside its outline the trigger begins, in world units.</summary>
    private const float Inset = 0.15f;

    public CircleCollider? circle;
    public BoxCollider? box;

    /// <summary>The splash of a unit that falls in.</summary>
    public ParticleEmitter? party;

    /// <summary>How long a fallen unit lives on, sinking.</summary>
    public float deathDelay = DefaultDeathDelay;

    protected override void OnWake()
    {
        circle ??= Object.Find<CircleCollider>();
        if (circle is null)
            box ??= Object.Find<BoxCollider>();
    }

    protected override void OnFirstFrame()
    {
        var scale = Transform.LocalScale;
        if (circle is not null)
            circle.Radius = 0.5f - Inset / scale.X;
        else if (box is not null)
            box.Size = new Vector2(1f - 2f * Inset / scale.X, 1f - 2f * Inset / scale.Y);
    }
}
