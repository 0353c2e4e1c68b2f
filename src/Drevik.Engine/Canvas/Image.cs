namespace Drevik.Engine.Canvas;

/// <summary>Shows a sprite, a texture or a plain colour. A sprite with a border is stretched in nine slices.</summary>
public class Image : Graphic
{
    public Image() => HitTarget = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown as it is in place of the sprite: what a camera sees, for instance.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Keeps the picture's proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Thickens or thins the border of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1f;

    public FillMode Fill { get; set; }

    public float FillAmount { get; set => field = value > 0f ? MathF.Min(value, 1f) : 0f; } = 1f;

    public bool FillReversed { get; set; }

    protected internal override void Build(UiMesh mesh, DrawScale scale)
    {
        var area = DrawnArea();
        if (area.Width <= 0f || area.Height <= 0f)
            return;

        bool sweeps = Fill == FillMode.Radial && FillAmount < 1f;
        if (Texture is null && !sweeps && Sprite is { } sliced && sliced.Border != default)
        {
            AddSlices(mesh, area, sliced, scale);
            return;
        }

        var region = Texture is null ? Sprite?.Rasterise(area.Size, scale) ?? Atlas.Solid : AtlasRegion.Whole(Texture);
        if (sweeps)
            AddSweep(mesh, area, region);
        else
            AddFilledPart(mesh, area, region, new Rect(0f, 0f, 1f, 1f), FilledPart(area));
    }

    private Rect DrawnArea()
    {
        var area = Rect.LocalRect;
        var natural = Texture is null ? Sprite?.Size : new Vector2(Texture.Width, Texture.Height);
        if (!PreserveAspect || natural is not { } size)
            return area;

        return Maths.Rect.Around(area.Center, size * MathF.Min(area.Width / size.X, area.Height / size.Y));
    }

    private Rect FilledPart(Rect area)
    {
        var share = new Vector2(Fill == FillMode.Horizontal ? FillAmount : 1f, Fill == FillMode.Vertical ? FillAmount : 1f);
        var size = area.Size * share;
        return new Rect(FillReversed ? area.Max - size : area.Min, size);
    }

    private void AddSlices(UiMesh mesh, Rect area, Sprite sprite, DrawScale scale)
    {
        // In a rectangle too small for them the borders shrink in both directions, so that round corners stay round.
        var border = sprite.Border;
        var room = area.Size / border.Total;
        float thickness = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        var region = sprite.Rasterise(sprite.Size * MathF.Max(thickness, BorderScale / 2f), scale);

        // Reaching into the clear frame around the picture keeps a thin outline equally thick on every side.
        var reach = region.Pixel * sprite.Size * thickness / 2f;
        var outer = Maths.Rect.Between(area.Min - reach, area.Max + reach);
        var filled = FilledPart(outer);

        ReadOnlySpan<Vector2> cuts = [outer.Min, area.Min + border.Min * thickness, area.Max - border.Max * thickness, outer.Max];
        ReadOnlySpan<Vector2> parts =
            [-region.Pixel, border.Min / sprite.Size, Vector2.One - border.Max / sprite.Size, Vector2.One + region.Pixel];
        for (int slice = 0; slice < 9; slice++)
            AddFilledPart(mesh, Slice(cuts, slice), region, Slice(parts, slice), filled);

        static Rect Slice(ReadOnlySpan<Vector2> lines, int index)
        {
            var (row, column) = Math.DivRem(index, 3);
            var min = new Vector2(lines[column].X, lines[row].Y);
            return Maths.Rect.Between(min, new Vector2(lines[column + 1].X, lines[row + 1].Y));
        }
    }

    private void AddFilledPart(UiMesh mesh, Rect area, in AtlasRegion region, Rect part, Rect filled)
    {
        var shown = area.Intersect(filled);
        if (shown.Width <= 0f || shown.Height <= 0f)
            return;

        var perUnit = part.Size / area.Size;
        mesh.Add(shown, region, new Rect(part.Min + (shown.Min - area.Min) * perUnit, shown.Size * perUnit), DrawnColor);
    }

    /// <summary>A fan of eighths: each lies along a single edge of the rectangle.</summary>
    private void AddSweep(UiMesh mesh, Rect area, AtlasRegion region)
    {
        const float eighth = 1f / 8f;
        for (float turn = 0f; turn < FillAmount; turn += eighth)
        {
            var end = At(EdgePoint(MathF.Min(turn + eighth, FillAmount)));
            mesh.Add(region.Texture, At(new Vector2(0.5f)), At(EdgePoint(turn)), end, end);
        }

        UiVertex At(Vector2 fraction) => new(area.Min + area.Size * fraction, region.UvAt(fraction), DrawnColor);
    }

    private Vector2 EdgePoint(float turn)
    {
        var direction = Vector2.Up.Rotated(turn * (FillReversed ? 360f : -360f));
        return new Vector2(0.5f) + direction / (2f * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
    }
}
