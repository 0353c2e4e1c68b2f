/*
 * Checks how textures get their pixels: painted at once, painted in the background, or held by a
 * host that takes over written blocks. The first two must give the same bytes, which are compared
 * with each other and not with stored values. TakeChangedRows and TryTakeBlock tell a consumer
 * what is new.
 */
namespace Drevik.Engine.Tests.Rendering;

public sealed class TextureTests
{
    /// <summary>Half see-through towards the right, so that the premultiplying shows.</summary>
    private static Color Gradient(Vector2 uv) => new(uv.X, uv.Y, 0.5f, uv.X < 0.5f ? 1f : 0.5f);

    [Fact]
    public void PaintingPremultipliesEachPixelAsSettingItDoes()
    {
        var painted = Texture.Paint(8, 4, Gradient);
        var set = new Texture(8, 4);
        for (int y = 0; y < 4; y++)
        {
            // Painting samples at pixel centres, so pixel 0 of 8 has u = 0.0625 and not 0.
            for (int x = 0; x < 8; x++)
                set.SetPixel(x, y, Gradient(new Vector2((x + 0.5f) / 8f, (y + 0.5f) / 4f)));
        }

        Assert.Equal(set.Pixels, painted.Pixels);
        Assert.True(painted.Version > 0 && painted.TakeChangedRows() == (0, 4));
    }

    [Fact]
    public void PaintingAheadReturnsAtOnceAndItsPixelsWaitForThePicture()
    {
        // The painting cannot begin until the gate opens, so a painting on the caller's thread would fail here.
        using var gate = new ManualResetEventSlim();
        int painted = 0;
        var ahead = Texture.PaintAhead(64, 32, uv =>
        {
            if (!gate.Wait(TimeSpan.FromSeconds(10)))
                throw new TimeoutException("The picture was painted before its texture was handed back.");
            // Painting may call this from several threads, so a plain increment could lose counts.
            Interlocked.Increment(ref painted);
            return Gradient(uv);
        }, repeats: true);

        Assert.Equal(0, Volatile.Read(ref painted));
        // The rows are reported as changed while the painting is still held back, so asking for
        // them does not wait.
        Assert.Equal((0, 32), ahead.TakeChangedRows());
        gate.Set();
        // Reading Pixels waits for the painting, so the gate must be open by now.
        Assert.Equal(Texture.Paint(64, 32, Gradient).Pixels, ahead.Pixels);
        Assert.Equal(64 * 32, painted);
        Assert.True(ahead.Repeats && ahead.Mipmapped);
    }

    [Fact]
    public void A_host_held_texture_hands_each_written_block_over_once_and_keeps_nothing_after_its_release()
    {
        // Comes before the host-held texture is made.
        Texture.BeginHost();
        var texture = Texture.HostHeld(16, 8, "held");
        texture.Write(2, 1, 2, 1, [1, 2, 3, 4, 5, 6, 7, 8]);
        texture.SetPixel(15, 7, Color.White);

        Assert.False(texture.KeepsPixels);
        Assert.Throws<InvalidOperationException>(() => texture.Pixels);
        // The pair is the first row and a count: rows 1 to 7 are seven rows.
        Assert.Equal((1, 7), texture.TakeChangedRows());
        Assert.True(texture.TryTakeBlock(out var first));
        Assert.True(texture.TryTakeBlock(out var second));
        // Blocks come out in the order written, and a single pixel counts as a block of one by
        // one.
        Assert.Equal((2, 1, 2, 1), (first.X, first.Y, first.Width, first.Height));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], first.Pixels);
        Assert.Equal((15, 7, 1, 1), (second.X, second.Y, second.Width, second.Height));
        Assert.Equal([255, 255, 255, 255], second.Pixels);
        Assert.False(texture.TryTakeBlock(out _));

        // One block is waiting at the release and one is written after it; neither may come out,
        // and the late write must not throw.
        texture.Write(0, 0, 1, 1, [9, 9, 9, 9]);
        texture.Release();
        texture.Write(0, 0, 1, 1, [9, 9, 9, 9]);
        Assert.True(texture.IsReleased);
        Assert.False(texture.TryTakeBlock(out _));
    }
}
