namespace Drevik.Foundation.Toolbox.Overlaps;

/// <summary>Makes its object's collider a trigger, and takes the engine's hook so that a subclass can reuse its name.</summary>
public abstract class TriggerComponent : Component
{
    protected sealed override void OnWake() => Object.Get<Collider>().IsTrigger = true;

    protected sealed override void OnTriggerEnter(Collider other) => OnEntered(other);

    private protected abstract void OnEntered(Collider other);
}
