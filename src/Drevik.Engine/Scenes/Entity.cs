namespace Drevik.Engine.Scenes;

/// <summary>Something that can be destroyed while references to it remain: a scene object or a component.</summary>
public abstract class Entity
{
    private static int _lastId;

    public int Id { get; } = Interlocked.Increment(ref _lastId);

    /// <summary>True once the destruction has taken effect. <see cref="Presence.Exists(Entity)"/> also covers null.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of this frame, before end-of-frame routines resume.</summary>
    public void Destroy() => Lifetime.Doom(this);

    /// <summary>Destroys it after that much game time.</summary>
    public void Destroy(float delay) => Scheduler.CallLater(this, Destroy, delay);

    public abstract void DestroyNow();
}
