using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;

namespace Drevik.Engine.Physics.Solving;

/// <summary>Looks pieces up in the solver's tree of bounding boxes.</summary>
internal sealed class PieceFinder
{
    private readonly IBroadPhase _tree;
    private readonly BroadPhaseQueryCallback _collect;
    private readonly List<Piece> _found = [];

    public PieceFinder(IBroadPhase tree) => (_tree, _collect) = (tree, Collect);

    /// <summary>The pieces that may touch a hull padded by the radius, valid until the next call.</summary>
    public ReadOnlySpan<Piece> Near(ReadOnlySpan<Vector2> hull, float radius)
    {
        var (min, max) = (hull[0], hull[0]);
        foreach (var point in hull)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));

        var box = new AABB((min - new Vector2(radius)).Native, (max + new Vector2(radius)).Native);
        _found.Clear();
        _tree.Query(_collect, ref box);
        return CollectionsMarshal.AsSpan(_found);
    }

    private bool Collect(int proxy)
    {
        _found.Add(Piece.Of(_tree.GetProxy(proxy).Fixture));
        return true;
    }
}
