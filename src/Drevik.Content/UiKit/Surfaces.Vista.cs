/*
 * Paints one landscape from fixed coordinates, from back to front: sky, sun, clouds, far hill,
 * castle, near hill, road and the nearest trees. The scene is clipped to the room inside an inked
 * frame, so shapes may run past the card's edges. The helpers draw on the shared canvas in the
 * order they are called, with y growing downwards. Nothing ties the feet of castle and trees to
 * the hills' curves, so whoever reshapes a hill must move them by hand.
 */
using SkiaSharp;

namespace Drevik.Content.UiKit;

public static partial class Surfaces
{
    private static readonly Color Sky = Color.Hex(0x7fd3ff), Haze = Color.Hex(0xdaf4ff);
    private static readonly Color FarHill = Color.Hex(0xa8e86a), NearHill = Color.Hex(0x6fd03a), Leaf = Color.Hex(0x3fa83a);
    private static readonly Color Road = Color.Hex(0xf3d9a0), Stone = Color.Hex(0xd9d2c2);

    /// <summary>
    /// A painted view of the meadow in a framed card: the castle on the far hill under a warm sun, trees, and the road down
    /// the near hill that the knights march along. Knights and prizes are laid over it as icons.
    /// </summary>
    public static Sprite Vista => Shape("vista", new(624, 348), default, canvas =>
    {
        const float w = 624f, h = 348f, r = 40f;
        var frame = new SKRect(0, 0, w, h);
        var inside = Inked(canvas, frame, r);
        // Saved after the frame is inked and before the clip is set, so that Restore lifts the
        // clip again for the last outline.
        canvas.Save();
        using (var clip = new SKPathBuilder())
        {
            // The corner shrinks by Outline along with the box, which keeps the band of ink even
            // around the bends.
            clip.AddRoundRect(new SKRoundRect(inside, r - Outline));
            using var rounded = clip.Detach();
            canvas.ClipPath(rounded, antialias: true);
        }

        // The blend ends 200 below the inner top; Clamp keeps the rest of the sky in the haze
        // colour.
        using (var shader = SKShader.CreateLinearGradient(
            new(0, inside.Top), new(0, inside.Top + 200), [Sky.ToSkia(), Haze.ToSkia()], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            canvas.DrawRect(inside, paint);

        Sun(canvas, new(96, 78));
        Cloud(canvas, new(262, 58), 1f);
        Cloud(canvas, new(566, 150), 0.6f);
        Hill(canvas, FarHill, 176f, 150f, 206f, 2.2f);
        Castle(canvas, new(402, 160));
        Tree(canvas, new(236, 186), 0.8f);
        Tree(canvas, new(570, 196), 0.9f);
        Hill(canvas, NearHill, 246f, 196f, 260f, 1.5f);
        RoadDown(canvas);
        Tree(canvas, new(64, 268), 1.2f);
        Tree(canvas, new(588, 300), 1.1f);
        canvas.Restore();

        using var outline = Brush(UiColors.Ink);
        outline.IsStroke = true;
        outline.StrokeWidth = Outline;
        // Moved in by half its width, the stroke fills the band between the frame's edge and the
        // inside, over the rim where the scene was clipped.
        canvas.DrawRoundRect(SKRect.Inflate(frame, -Outline / 2f, -Outline / 2f), r, r, outline);
    });

    private static void Sun(SKCanvas canvas, SKPoint at)
    {
        using var glow = Brush(Color.Hex(0xffdf4f).WithAlpha(0.35f));
        canvas.DrawCircle(at, 56, glow);
        Blob(canvas, Color.Hex(0xffdf4f), at, 34);
    }

    private static void Cloud(SKCanvas canvas, SKPoint at, float size)
    {
        using var white = Brush(Color.White);
        foreach (var (x, y, radius) in new[] { (-34f, 6f, 20f), (0f, 0f, 28f), (34f, 6f, 20f) })
            canvas.DrawCircle(at.X + x * size, at.Y + y * size, radius * size, white);
        // Fills the hollows under the puffs. The outer ones reach down to 6 + 20 = 26, which is
        // also where this box ends, so the base looks flat.
        canvas.DrawRect(at.X - 34 * size, at.Y + 6 * size, 68 * size, 20 * size, white);
    }

    /// <summary>A rolling hill across the whole view, from its crest at the left to its crest at the right.</summary>
    private static void Hill(SKCanvas canvas, Color color, float left, float middle, float right, float sway)
    {
        using var builder = new SKPathBuilder();
        // Starting at -10, ending at 640 and closing at 360 keeps the side and bottom outlines off
        // the 624 × 348 card; only the ridge shows its ink.
        builder.MoveTo(-10f, 360f);
        builder.LineTo(-10f, left);
        // The middle height only steers the curve, which need not pass through it. Sway tilts it:
        // 196 with 1.5 gives control heights of 166 and 220, a rise and then a dip.
        builder.CubicTo(160f, middle - 20f * sway, 380f, middle + 16f * sway, 640f, right);
        builder.LineTo(640f, 360f);
        builder.Close();
        Ink(canvas, builder, color);
    }

    private static void RoadDown(SKCanvas canvas)
    {
        using var builder = new SKPathBuilder();
        // Runs down the left side and back up the right. The road widens from 20 at the top (392
        // to 412) to 120 at the bottom (300 to 420), which makes it seem to come nearer.
        builder.MoveTo(392f, 196f);
        builder.CubicTo(340f, 240f, 420f, 280f, 300f, 360f);
        builder.LineTo(420f, 360f);
        builder.CubicTo(500f, 290f, 410f, 240f, 412f, 196f);
        builder.Close();
        Ink(canvas, builder, Road);
    }

    private static void Castle(SKCanvas canvas, SKPoint foot)
    {
        float x = foot.X, y = foot.Y;
        Fill(canvas, new SKRect(x - 74, y - 62, x + 74, y + 4), 6, UiColors.Ink);
        Fill(canvas, new SKRect(x - 68, y - 56, x + 68, y), 4, Stone);
        // Five teeth, 16 wide and 28 apart. They reach 2 into the stone, across the wall's ink
        // edge, so that they join the wall without a line between.
        for (int merlon = 0; merlon < 5; merlon++)
            Fill(canvas, new SKRect(x - 62 + merlon * 28, y - 72, x - 46 + merlon * 28, y - 54), 3, Stone);
        Fill(canvas, new SKRect(x - 16, y - 34, x + 16, y + 2), 14, Color.Hex(0x8a5a34));
        foreach (float side in new[] { -1f, 1f })
            Tower(canvas, x + side * 76, y, 22, 96);
        // Stands behind no other part: it is drawn after the wall, its foot 52 up, just below the
        // wall's top.
        Tower(canvas, x, y - 52, 26, 70);
        // Repeats the tower's foot and height, then adds 52: the 50 of its roof and 2 more. Change
        // these together with Tower.
        Flag(canvas, new SKPoint(x, y - 52 - 70 - 52));
    }

    private static void Tower(SKCanvas canvas, float x, float foot, float half, float height)
    {
        // Fill draws no line, so a larger box of ink goes underneath and shows as the outline.
        Fill(canvas, new SKRect(x - half - Outline, foot - height - Outline, x + half + Outline, foot + Outline), 6, UiColors.Ink);
        Fill(canvas, new SKRect(x - half, foot - height, x + half, foot), 4, Stone);
        Polygon(canvas, Color.Hex(0x2f8ff5), [new(x - half - 8, foot - height), new(x + half + 8, foot - height), new(x, foot - height - 50)]);
        Fill(canvas, new SKRect(x - 5, foot - height * 0.66f, x + 5, foot - height * 0.66f + 18), 5, UiColors.Ink);
    }

    private static void Flag(SKCanvas canvas, SKPoint top)
    {
        Fill(canvas, new SKRect(top.X - 2, top.Y, top.X + 2, top.Y + 26), 2, UiColors.Ink);
        Polygon(canvas, Color.Hex(0xf0453f), [new(top.X + 2, top.Y), new(top.X + 30, top.Y + 8), new(top.X + 2, top.Y + 16)]);
    }

    private static void Tree(SKCanvas canvas, SKPoint foot, float size)
    {
        Fill(canvas, new SKRect(foot.X - 7 * size, foot.Y - 30 * size, foot.X + 7 * size, foot.Y), 4, Color.Hex(0x8a5a34));
        // The crown's lower edge is 20 above the foot and the trunk's top 30, both times size, so
        // the crown must come second to cover the joint.
        Blob(canvas, Leaf, new(foot.X, foot.Y - 50 * size), 30 * size);
        using var shine = Brush(Color.White.WithAlpha(0.25f));
        canvas.DrawCircle(foot.X - 10 * size, foot.Y - 60 * size, 9 * size, shine);
    }

    /// <summary>A round blob with an ink outline.</summary>
    private static void Blob(SKCanvas canvas, Color color, SKPoint at, float radius)
    {
        using var ink = Brush(UiColors.Ink);
        // The ink disc lies beneath and shows only as a ring. Its width does not depend on the
        // radius, so small and large blobs get the same line.
        canvas.DrawCircle(at, radius + Outline * 0.75f, ink);
        using var fill = Brush(color);
        canvas.DrawCircle(at, radius, fill);
    }
}
