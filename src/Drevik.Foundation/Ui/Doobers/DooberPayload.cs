namespace Drevik.Foundation.Ui.Doobers;

/// <summary>One flight of reward icons. The two types choose the providers that put its ends on the screen.</summary>
public class DooberPayload(Sprite? sprite, Vector2 size, object? origin, object? target, Type originType, Type targetType)
{
    /// <summary>Keyed by the run-time types of its ends.</summary>
    public DooberPayload(Sprite? sprite, Vector2 size, object origin, object target)
        : this(sprite, size, origin, target, origin.GetType(), target.GetType())
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Of each icon, in the panel's units.</summary>
    public Vector2 Size { get; set; } = size;

    public object? Origin { get; set; } = origin;

    public object? Target { get; set; } = target;

    public Type OriginType { get; set; } = originType;

    public Type TargetType { get; set; } = targetType;

    public Camera? OriginCamera { get; set; }

    public Camera? TargetCamera { get; set; }

    /// <summary>Null for the panel's default.</summary>
    public DooberElement? Prefab { get; set; }

    /// <summary>Called as each icon lands, with the share of the burst that has landed by then.</summary>
    public Action<float>? DooberReachedTarget { get; set; }

    /// <summary>Called once, when all icons are done or none could fly.</summary>
    public Action? DooberCompleted { get; set; }

    /// <summary>Called in place of <see cref="DooberCompleted"/> when the panel is disabled in mid-flight.</summary>
    public Action? DooberCancelled { get; set; }

    public virtual DooberPayload SetOriginCamera(Camera? camera)
    {
        OriginCamera = camera;
        return this;
    }

    public virtual DooberPayload SetTargetCamera(Camera? camera)
    {
        TargetCamera = camera;
        return this;
    }

    public virtual DooberPayload SetPrefab(DooberElement? prefab)
    {
        Prefab = prefab;
        return this;
    }
}
