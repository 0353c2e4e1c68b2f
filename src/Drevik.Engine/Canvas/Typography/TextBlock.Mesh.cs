/*
 * Turns the set text into quads, one layer over another. It reads the lines, pens and FontSize
 * that In leaves behind, so For and In must come first, and In again after Measure, which breaks
 * lines anew without placing items. Build picks each layer's offset and colour; BuildLayer walks
 * the items and scales their em lengths by the font size.
 */
namespace Drevik.Engine.Canvas.Typography;

internal sealed partial class TextBlock
{
    /// <summary>Shadows, then outlines, then letters, so that no letter's outline cuts into its neighbour.</summary>
    public void Build(UiMesh mesh, Rect box, DrawScale scale, Color color)
    {
        var style = _request.Style;
        var ink = style.Ink.WithAlpha(style.Ink.A * color.A);

        // Lifting by half the shadow centres the lettering as a whole.
        var drop = new Vector2(0f, style.Shadow * FontSize);
        // With FontSize 40 and Shadow 0.1 the drop is 4: letters rise 2 and the shadow lands 2
        // below the unshifted origin.
        var origin = Origin(box) + drop / 2f;

        if (style.Shadow > 0f)
            BuildLayer(mesh, origin - drop, scale, ink, isInk: true);
        if (style.Outline > 0f)
            BuildLayer(mesh, origin, scale, ink, isInk: true);
        BuildLayer(mesh, origin, scale, color, isInk: false);
    }

    private void BuildLayer(UiMesh mesh, Vector2 origin, DrawScale scale, Color color, bool isInk)
    {
        int plainStep = scale.StepFor(FontSize);
        foreach (var line in _lines)
        {
            foreach (ref var item in Items[line.Start..line.End])
            {
                var pen = origin + item.Pen * FontSize;
                float size = item.Scale * FontSize;
                if (item.Glyph is { IsBlank: false } glyph)
                {
                    int step = item.Scale == 1f ? plainStep : scale.StepFor(size);
                    var region = glyph.Rasterise(step, isInk ? _request.Style.Outline : 0f, out var area);
                    // A markup colour replaces the label's only in the letter layer, and still
                    // fades with it: alpha 0.5 under 0.5 gives 0.25.
                    var tint = !isInk && item.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
                    // Advance counts the whole spacing, so half goes before the glyph.
                    pen.X += item.Spacing * size / 2f;
                    mesh.Add(new Rect(pen + area.Min * size, area.Size * size), region, tint);
                }
                else if (item.Sprite is { } sprite && !isInk)
                {
                    // Advance already includes the item's scale, so it takes FontSize; the cap
                    // height does not, so it takes size.
                    var center = pen + new Vector2(item.Advance * FontSize, _request.Style.Font.CapHeight * size) / 2f;
                    var area = Rect.Around(center, new Vector2(sprite.Aspect, 1f) * TextItem.SpriteHeight * size);
                    mesh.Add(area, sprite.Rasterise(area.Size, scale), Color.White.WithAlpha(color.A));
                }
            }
        }
    }
}
