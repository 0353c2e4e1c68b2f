/*
 * Supplies colliders to the base poller, which clears the list before each Collect; a touch is
 * itself the other collider, whose Id marks newcomers.
 */
namespace Drevik.Foundation.Toolbox.Overlaps;

/// <summary>Polls the colliders that touch a source.</summary>
public sealed class Collider2DOverlap(Collider? source, ContactFilter contactFilter2D) : OverlapPoller<Collider>(source)
{
    private protected override void Collect(Collider collider, List<Collider> touches) =>
        collider.GetTouching(contactFilter2D, touches);

    private protected override Collider OtherOf(Collider touch) => touch;
}
