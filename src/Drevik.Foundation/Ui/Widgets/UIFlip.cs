/*
 * Negates the offset of the vertices from the rectangle's centre on the chosen axes.
 */
namespace Drevik.Foundation.Ui.Widgets;

/// <summary>Mirrors a graphic inside its rectangle.</summary>
public sealed class UIFlip : MeshModifier
{
    internal bool _flipX;
    internal bool _flipY;

    public override void Modify(Span<UiVertex> vertices)
    {
        var centre = Rect.LocalRect.Center;
        var mirror = new Vector2(_flipX ? -1f : 1f, _flipY ? -1f : 1f);
        // With the centre at x 10, a flipped vertex at 14 lands on 6.
        foreach (ref var vertex in vertices)
            vertex.Position = centre + (vertex.Position - centre) * mirror;
    }
}
