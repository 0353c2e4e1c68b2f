namespace Drevik.Foundation.Toolbox.Overlaps;

/// <summary>Polls the points at which colliders touch a source.</summary>
public sealed class ContactPoint2DOverlap(Collider? source, ContactFilter contactFilter2D) : OverlapPoller<Contact>(source)
{
    private protected override void Collect(Collider collider, List<Contact> touches) =>
        collider.GetContacts(contactFilter2D, touches);

    private protected override Collider OtherOf(Contact touch) => touch.Other;
}
