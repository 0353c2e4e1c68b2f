using Drevik.Engine.Physics.Solving;

namespace Drevik.Engine.Physics;

/// <summary>The inside of any closed outline: concave, either way round, with slivers and repeated points.</summary>
public sealed class PolygonCollider : Collider
{
    private static readonly Slicer Slicer = new();

    /// <summary>The outline in the object's own space. A change takes effect when the array is assigned.</summary>
    public Vector2[] Points
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = [];

    private protected override void Trace(Vector2 scale)
    {
        foreach (ref readonly var slice in Slicer.Slice(Points))
            AddPiece(slice);
    }
}
