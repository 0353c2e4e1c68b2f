/*
 * Traces one four-cornered polygon around zero, leaving offset and placement to AddPiece; a new
 * size takes effect at the next Sync.
 */
using Drevik.Engine.Physics.Solving;

namespace Drevik.Engine.Physics;

/// <summary>A rectangle centred on its offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    private protected override void Trace(Vector2 scale)
    {
        var corners = Corners.OfBox(Vector2.Zero, Size, 0f);
        AddPiece(corners);
    }
}
