namespace Drevik.Content.UiKit;

/// <summary>Rays of light that fade outwards. They are drawn as a fan of triangles, so no picture limits their size.</summary>
public sealed class Sunburst : Graphic
{
    private const int Wedges = 28;

    /// <summary>How bright the gaps are, compared with the rays.</summary>
    private const float GapLight = 0.62f;

    protected override void Build(UiMesh mesh, DrawScale scale)
    {
        var (area, solid) = (Rect.LocalRect, AtlasRegion.Solid);
        var uv = solid.UvAt(new Vector2(0.5f));
        for (int wedge = 0; wedge < Wedges; wedge++)
        {
            var light = DrawnColor.WithAlpha(DrawnColor.A * (wedge % 2 == 0 ? 1f : GapLight));
            var end = Rim(wedge + 1);
            mesh.Add(solid.Texture, new UiVertex(area.Center, uv, light), Rim(wedge), end, end);
        }

        UiVertex Rim(int wedge) =>
            new(area.Center + Vector2.Up.Rotated(wedge * 360f / Wedges) * area.Size / 2f, uv, DrawnColor.WithAlpha(0f));
    }
}
