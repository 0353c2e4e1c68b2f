/*
 * Checks that world positions, rotations, scales and rectangles follow from local values through
 * the chain of parents. The tests move or resize an ancestor, then read a descendant and compare
 * it with a value worked out by hand. Reads are placed between the moves on purpose, since a value
 * cached by an earlier read must not survive a later change above it.
 */
namespace Drevik.Engine.Tests.Scenes;

public sealed class TransformTests : EngineTest
{
    [Fact]
    public void AChildFollowsItsParentAndCanLeaveItWithoutMoving()
    {
        var parent = SceneObject.Create("parent").Transform;
        var child = SceneObject.Create("child", parent.Object).Transform;
        child.LocalPosition = Vector3.Right;
        Near(Vector3.Right, child.Position);

        parent.Position = new Vector3(0f, 5f, 0f);
        parent.EulerAngles = new Vector3(0f, 0f, 90f);
        parent.LocalScale = new Vector3(2f);
        // The local (1, 0, 0) is scaled by 2 to (2, 0, 0), turned 90 degrees about z to (0, 2, 0),
        // then moved by the parent's (0, 5, 0).
        Near(new Vector3(0f, 7f, 0f), child.Position);

        // With no parent left, local and world values are the same, so the parent's turn and scale
        // must now show up in the child's own local values.
        child.Object.SetParent(null, keepWorld: true);
        Near(new Vector3(0f, 7f, 0f), child.LocalPosition);
        Near(new Vector3(0f, 0f, 90f), child.LocalEulerAngles);
        Near(new Vector3(2f), child.LocalScale);
    }

    [Fact]
    public void AGrandchildReadBeforeAndAfterEachMoveOfAnAncestorIsNeverStale()
    {
        var root = SceneObject.Create("root").Transform;
        var middle = SceneObject.Create("middle", root.Object).Transform;
        var leaf = SceneObject.Create("leaf", middle.Object).Transform;
        var stranger = SceneObject.Create("stranger").Transform;
        (middle.LocalPosition, leaf.LocalPosition, stranger.Position) = (Vector3.Right, Vector3.Up, new Vector3(0f, 0f, 3f));
        Near(new Vector3(1f, 1f, 0f), leaf.Position);
        // The version must hold still while nothing moves and differ once an ancestor has moved,
        // even though the leaf's own local values stay the same.
        long seen = leaf.Version;
        Assert.Equal(seen, leaf.Version);

        // Only the root moves, twice between reads of the leaf, then the middle moves with the root left alone.
        root.Position = new Vector3(10f, 0f, 0f);
        root.Position = new Vector3(20f, 0f, 0f);
        Near(new Vector3(21f, 1f, 0f), leaf.Position);
        Assert.NotEqual(seen, leaf.Version);
        middle.LocalPosition = Vector3.Zero;
        Near(new Vector3(20f, 1f, 0f), leaf.Position);

        // A read of the middle alone, then a move of the root, and the leaf under a parent of another tree.
        _ = middle.Position;
        root.EulerAngles = new Vector3(0f, 0f, 90f);
        // The leaf's offset (0, 1, 0) turns into (-1, 0, 0) around the root at x = 20, which gives
        // 19. The middle was already read and the leaf was not, so a fresh middle must not hide
        // the root's move.
        Near(new Vector3(19f, 0f, 0f), leaf.Position);
        leaf.Object.SetParent(stranger.Object, keepWorld: false);
        // Without keepWorld the leaf keeps its local (0, 1, 0) and takes it from the stranger at z
        // = 3.
        Near(new Vector3(0f, 1f, 3f), leaf.Position);
        stranger.LocalScale = new Vector3(2f);
        Near(new Vector3(0f, 2f, 3f), leaf.Position);
    }

    [Fact]
    public void ARectangleFollowsItsAnchorsWhenItsParentIsResized()
    {
        var bar = SceneObject.Ui("bar").Rect;
        var panel = SceneObject.Ui("panel").With(bar.Object).Rect;
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f));
        bar.SizeOffset = new Vector2(-20f, 30f);
        bar.AnchoredPosition = new Vector2(0f, -10f);

        panel.Size = new Vector2(400f, 200f);
        // The anchors span the panel's full width at its top edge, y = 100. The width is 400 - 20
        // = 380, from x = -190, and the height is 0 + 30. The pivot lies on the bar's top edge at
        // 100 - 10 = 90, so the bottom is at 60.
        Assert.Equal(new Rect(-190f, 60f, 380f, 30f), bar.WorldRect);

        bar.Position = Vector3.Zero;
        // Position places the pivot, and the origin lies 100 below the anchor at the panel's top
        // edge.
        Assert.Equal(new Vector2(0f, -100f), bar.AnchoredPosition);
        Assert.Equal(bar.WorldRect, panel.Object.Clone().Children[0].Rect.WorldRect);
    }

    /// <summary>
    /// Each angle reads back from 0 up to 360: -52 becomes 308, -30 becomes 330 and 400 becomes 40.
    /// The last row looks straight along the vertical, where turns about y and z coincide and the
    /// whole turn must be read as y.
    /// </summary>
    [Theory]
    [InlineData(-52f, 0f, 0f, 308f, 0f, 0f)]
    [InlineData(20f, -30f, 400f, 20f, 330f, 40f)]
    [InlineData(-90f, 30f, 0f, 270f, 30f, 0f)]
    public void EulerAnglesReadBackWithinOneTurn(float x, float y, float z, float readX, float readY, float readZ) =>
        Near(new Vector3(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles);

    /// <summary>
    /// Compares plain numbers within 0.01 to allow for rounding, so an angle of 359.999 does not
    /// count as near 0.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected} but got {actual}.");
}
