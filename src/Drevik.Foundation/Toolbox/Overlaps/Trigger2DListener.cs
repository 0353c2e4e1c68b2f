namespace Drevik.Foundation.Toolbox.Overlaps;

/// <summary>Tells when one of the player's units enters the collider on this object.</summary>
public sealed class Trigger2DListener : TriggerComponent
{
    public new event Action<Collider>? OnTriggerEnter;

    private protected override void OnEntered(Collider other)
    {
        if (other.Object.Layer is LayerNumber.Guy or LayerNumber.GuyFloor1 or LayerNumber.GuyFloor2)
            OnTriggerEnter?.Invoke(other);
    }
}
