/*
 * Tests how pictures are packed into shared texture pages and how their pixels are handed over for
 * upload. The first test fills pages directly with TryReserve. The second draws a sprite through
 * the canvas, takes its block of pixels from the page and then begins a new host to see it painted
 * afresh.
 */
namespace Drevik.Engine.Tests.Canvas;

public sealed class AtlasTests : CanvasTest
{
    [Fact]
    public void A_page_packs_pictures_of_every_height_without_overlap_and_with_little_waste()
    {
        // A fixed seed gives the same sizes on each run.
        var random = new Random(7);
        var page = new AtlasPage();
        var placed = new List<(int X, int Y, int Width, int Height)>();
        (int Width, int Height) next;
        // The first argument assigns next before the second reads its height, as arguments are
        // evaluated from left to right. The loop ends at the first picture that finds no room.
        while (page.TryReserve((next = (random.Next(6, 300), random.Next(6, 300))).Width, next.Height, out var place))
            placed.Add((place.X, place.Y, next.Width, next.Height));

        Assert.All(placed, picture => Assert.True(
            picture.X >= 0 && picture.Y >= 0 && picture.X + picture.Width <= AtlasPage.Side && picture.Y + picture.Height <= AtlasPage.Side));
        for (int i = 0; i < placed.Count; i++)
        {
            for (int j = i + 1; j < placed.Count; j++)
                Assert.False(Overlap(placed[i], placed[j]), $"{placed[i]} overlaps {placed[j]}");
        }

        long covered = placed.Sum(picture => (long)picture.Width * picture.Height);
        Assert.InRange(covered / (double)(AtlasPage.Side * AtlasPage.Side), 0.75, 1.0);

        // Squares that tile the page fill it to the last pixel.
        var squares = new AtlasPage();
        Assert.All(Enumerable.Range(0, 64), square => Assert.True(squares.TryReserve(256, 256, out _), $"square {square}"));
        Assert.False(squares.TryReserve(1, 1, out _));

        // Pictures that merely touch do not overlap, as the comparisons are strict.
        static bool Overlap((int X, int Y, int Width, int Height) a, (int X, int Y, int Width, int Height) b) =>
            a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
    }

    [Fact]
    public void A_picture_is_sent_once_within_a_clear_frame_and_a_new_host_has_it_painted_again()
    {
        int paintings = 0;
        Show(100f, 100f, new Image
        {
            Sprite = Sprite.Paint("red", new Vector2(10f), canvas =>
            {
                paintings++;
                canvas.Clear(Color.Red.ToSkia());
            }),
        });
        Texture.BeginHost();
        var page = Draw().Runs[^1].Style.Texture!;

        Assert.False(page.KeepsPixels);
        Assert.True(page.TryTakeBlock(out var block));
        // A block is handed over once; the second try finds nothing waiting.
        Assert.False(page.TryTakeBlock(out _));
        Assert.Equal(1, paintings);
        // The corners of the block are clear, as the picture has a frame one pixel wide. Its first
        // pixel lies one row down and one pixel in, and its last lies two pixels before the start
        // of the bottom row.
        int row = block.Width * Texture.BytesPerPixel;
        Assert.Equal([0, 0, 0, 0], block.Pixels[..4]);
        Assert.Equal([0, 0, 0, 0], block.Pixels[^4..]);
        Assert.Equal([255, 0, 0, 255], block.Pixels.AsSpan(row + Texture.BytesPerPixel, 4).ToArray());
        Assert.Equal([255, 0, 0, 255], block.Pixels.AsSpan(block.Pixels.Length - row - 2 * Texture.BytesPerPixel, 4).ToArray());

        Draw();
        Assert.Equal(1, paintings);
        // A new host releases the old page, so the next draw paints the picture again, with the
        // same pixels.
        Texture.BeginHost();
        var newPage = Draw().Runs[^1].Style.Texture!;
        Assert.Equal(2, paintings);
        Assert.True(page.IsReleased && !newPage.IsReleased);
        Assert.True(newPage.TryTakeBlock(out var again) && again.Pixels.SequenceEqual(block.Pixels));
    }
}
