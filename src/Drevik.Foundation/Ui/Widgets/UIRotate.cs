namespace Drevik.Foundation.Ui.Widgets;

/// <summary>Turns a graphic clockwise inside its rectangle, which it still fills after a quarter turn.</summary>
public sealed class UIRotate : MeshModifier
{
    internal Rotation _rotation;

    /// <summary>Turn about the pivot rather than the centre.</summary>
    internal bool _usePivot = true;

    public enum Rotation
    {
        Zero = 0,
        Ninety = 90,
        OneEighty = 180,
        TwoSeventy = 270,
    }

    public override void Modify(Span<UiVertex> vertices)
    {
        var area = Rect.LocalRect;
        if (area.Width == 0f || area.Height == 0f)
            return;

        var centre = _usePivot ? Vector2.Zero : area.Center;
        foreach (ref var vertex in vertices)
            vertex.Position = centre + ((vertex.Position - centre) / area.Size).Rotated(-(float)_rotation) * area.Size;
    }
}
