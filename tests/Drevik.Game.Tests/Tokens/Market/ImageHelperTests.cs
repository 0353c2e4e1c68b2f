/*
 * Checks how ImageHelper turns a picture's address into a sprite and a file in the ImageCache
 * folder. Each test runs on its own scratch data folder and sets the loopback server's Answer,
 * then looks at three things: the returned sprite, the requests received and the files left in the
 * cache. The helpers at the end make small real pictures and one PNG, written by hand, that is
 * tiny as a file and huge once decoded.
 */
using Drevik.Game.Tokens.Market;

namespace Drevik.Game.Tests.Tokens.Market;

public sealed class ImageHelperTests : TokenPlatformTest
{
    private readonly ScratchFolder _data = new();

    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts with a fresh data folder and
    /// no cached pictures.
    /// </summary>
    public ImageHelperTests() => Restart(Runtime.Host with { DataFolder = _data.Path });

    private string Cache => Path.Join(_data.Path, "ImageCache");

    /// <summary>
    /// The base goes first, because the folder is the running game's data folder and must outlast
    /// it.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void APictureIsFetchedOnceAndSharedByItsFileName()
    {
        // The width tells which address a picture came from: 6 for /wide, 3 for any other.
        Server.Answer = request => LoopbackReply.Bytes(Picture(request.Path.StartsWith("/wide", StringComparison.Ordinal) ? 6 : 3), "image/png");

        // Two calls for one address are started together, and they must share a single request.
        var first = Finish(Task.WhenAll(ImageHelper.GetRemoteSprite(Server.Url + "/wide/gem.png"), ImageHelper.GetRemoteSprite(Server.Url + "/wide/gem.png")));
        Assert.All(first, sprite => Assert.Equal(new Vector2(6, 4), sprite!.Size));
        // After the restart, the same file name under another path still gives the picture of
        // width 6. It is therefore read from the cached file, and the server is not asked again.
        Restart(Runtime.Host);
        Assert.Equal(new Vector2(6, 4), Finish(ImageHelper.GetRemoteSprite(Server.Url + "/narrow/gem.png"))!.Size);

        Assert.Single(Server.Requests);
        Assert.Equal(["gem.png"], Directory.GetFiles(Cache).Select(Path.GetFileName));
    }

    [Fact]
    public void AFailureOrAnAnswerThatIsNoPictureLeavesNothingBehind()
    {
        Server.Answer = _ => LoopbackReply.Text("gone", 404);
        Assert.Null(Finish(ImageHelper.GetRemoteSprite(Server.Url + "/a.png")));
        Assert.Contains(Warnings, line => line.Contains("404", StringComparison.Ordinal));

        Server.Answer = _ => LoopbackReply.Text("<html>hello</html>");
        Assert.Null(Finish(ImageHelper.GetRemoteSprite(Server.Url + "/a.png")));
        Server.Answer = _ => LoopbackReply.Garbage;
        Assert.Null(Finish(ImageHelper.GetRemoteSprite(Server.Url + "/a.png")));
        Assert.Empty(Directory.GetFiles(Cache));

        Server.Answer = _ => LoopbackReply.Bytes(Picture(2), "image/png");
        Assert.NotNull(Finish(ImageHelper.GetRemoteSprite(Server.Url + "/a.png")));
        // Four calls for one address made four requests, so a failure is not remembered and a
        // later good answer still gets through.
        Assert.Equal(4, Server.Requests.Count);
    }

    /// <summary>
    /// The name starts after the path's last slash and keeps the query, whose own slash becomes
    /// %2F; a fragment is dropped. A percent sign is escaped too, so %2e%2e turns into %252e%252e
    /// and cannot be read as two dots later. An empty or dots-only segment, a relative address and
    /// a scheme other than http or https give null.
    /// </summary>
    [Theory]
    [InlineData("http://h/x/gem-1_b.PNG", "gem-1_b.PNG")]
    [InlineData("https://h/p?size=2&v=a:b", "p%3Fsize%3D2%26v%3Da%3Ab")]
    [InlineData("http://h/a.png?from=/gem.png", "a.png%3Ffrom%3D%2Fgem.png")]
    [InlineData("http://h/a.png#top/gem.png", "a.png")]
    [InlineData("http://h/a\\..\\..\\evil", "a%5C..%5C..%5Cevil")]
    [InlineData("http://h/%2e%2e", "%252e%252e")]
    [InlineData("http://h/çà ~", "%C3%A7%C3%A0%20%7E")]
    [InlineData("http://h/", null)]
    [InlineData("http://h/..", null)]
    [InlineData("http://h/a/.", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("ftp://h/gem.png", null)]
    [InlineData("gem.png", null)]
    public void TheCacheFileIsTheLastSegmentWithEverythingElseEscaped(string url, string? name) =>
        Assert.Equal(name, ImageHelper.FileNameOf(url));

    [Fact]
    public void AnAddressThatWouldLeaveTheCacheIsStoredInsideIt()
    {
        Server.Answer = _ => LoopbackReply.Bytes(Picture(2), "image/png");
        Assert.NotNull(Finish(ImageHelper.GetRemoteSprite(Server.Url + "/..\\..\\x")));
        Assert.Null(Finish(ImageHelper.GetRemoteSprite(Server.Url + "/..")));
        Assert.Null(Finish(ImageHelper.GetRemoteSprite("file://" + Path.Join(Cache, "..%5C..%5Cx"))));

        // Nothing but the cache folder and the preferences may appear in the data folder; a name
        // that climbed out would show up here.
        Assert.Equal(["ImageCache"], _data.Names.Where(name => !name.StartsWith("preferences", StringComparison.Ordinal)));
        Assert.Equal(["..%5C..%5Cx"], Directory.GetFiles(Cache).Select(Path.GetFileName));
        // Each é escapes to six characters (%C3%A9), so 400 of them would need 2,400. The name
        // must be cut to 160 at most, yet 400 and 401 letters must still give different names, so
        // plain cutting is not enough.
        string longName = Assert.IsType<string>(ImageHelper.FileNameOf("http://h/" + new string('é', 400)));
        Assert.True(longName.Length <= 160 && longName != ImageHelper.FileNameOf("http://h/" + new string('é', 401)));
    }

    [Fact]
    public void AHostileServerGetsNothingAcrossFillsNoMemoryAndLeavesNothingInTheCache()
    {
        // A second server whose only purpose is to show whether the redirect was followed.
        using var elsewhere = new LoopbackServer();
        byte[] huge = HugePicture(10_000);
        Server.Answer = request => request.Path switch
        {
            "/moved.png" => LoopbackReply.Redirect(elsewhere.Url + "/moved.png"),
            "/endless.png" => LoopbackReply.EndlessBody("image/png"),
            _ => LoopbackReply.Bytes(huge, "image/png"),
        };

        // This counter only grows, whatever the garbage collector frees, so the difference covers
        // what the three downloads allocated. The big picture is built before the first reading to
        // keep its own cost out.
        long before = GC.GetTotalAllocatedBytes(precise: true);
        foreach (string name in (string[])["moved.png", "endless.png", "huge.png"])
            Assert.Null(Finish(ImageHelper.GetRemoteSprite($"{Server.Url}/{name}")));
        long allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.Empty(elsewhere.Requests);
        Assert.Empty(Directory.GetFiles(Cache));
        // The bound is 64 MiB. A body without end, if it were collected, would pass it sooner or
        // later.
        Assert.InRange(allocated, 0, 64L << 20);
    }

    [Fact]
    public void TheCacheKeepsTheNewestPicturesWithinItsBound()
    {
        Server.Answer = _ => LoopbackReply.Bytes(Picture(2), "image/png");
        Directory.CreateDirectory(Cache);
        string old = Path.Join(Cache, "old.png");
        // This one file fills the cache to its limit, so any new picture pushes it over and
        // something has to go.
        File.WriteAllBytes(old, new byte[ImageHelper.MaxCacheBytes]);
        // Set after the write, which would otherwise stamp the file with the present time and
        // leave no clear oldest one.
        File.SetLastWriteTimeUtc(old, DateTime.UtcNow.AddDays(-1));

        Assert.NotNull(Finish(ImageHelper.GetRemoteSprite(Server.Url + "/new.png")));
        Assert.Equal(["new.png"], Directory.GetFiles(Cache).Select(Path.GetFileName));
    }

    /// <summary>A grey picture of a few kilobytes whose header asks for a square of the given side.</summary>
    private static byte[] HugePicture(int side)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // A PNG header holds the width, the height and then five single bytes. Only the bit depth
        // is set, to 1; the zeros left in the others mean greyscale, the standard compression and
        // filter, and no interlacing.
        var header = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header, side);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), side);
        header[8] = 1;
        Chunk(file, "IHDR", header);

        using var pixels = new MemoryStream();
        // The inner stream must be closed before the bytes are taken, because closing it writes
        // the last block and the checksum. leaveOpen keeps the memory stream usable after that.
        using (var packed = new System.IO.Compression.ZLibStream(pixels, System.IO.Compression.CompressionLevel.Optimal, leaveOpen: true))
        {
            // One filter byte, then one bit per pixel rounded up to whole bytes. A side of 10,000
            // gives 1 + 1,250 = 1,251 bytes a row and about 12.5 MB in all, which packs small
            // because it is all zeros.
            var row = new byte[1 + ((side + 7) / 8)];
            for (int y = 0; y < side; y++)
                packed.Write(row);
        }

        Chunk(file, "IDAT", pixels.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// Writes one PNG chunk: length, type, data, checksum. The length counts the data alone, while
    /// the checksum covers the type as well; both numbers are big-endian.
    /// </summary>
    private static void Chunk(Stream file, string type, byte[] data)
    {
        byte[] typed = [.. System.Text.Encoding.ASCII.GetBytes(type), .. data];
        Span<byte> number = stackalloc byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        file.Write(typed);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        file.Write(number);
    }

    /// <summary>
    /// The CRC-32 that PNG uses, worked out bit by bit from the lowest bit. It starts with all bits
    /// set and is inverted at the end; without either step a decoder would reject the chunk.
    /// </summary>
    private static uint Crc(byte[] bytes)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }

        return ~crc;
    }

    private static byte[] Picture(int width) =>
        Sprite.Paint("test", new Vector2(width, 4), canvas => canvas.Clear(SkiaSharp.SKColors.Teal)).EncodePng();
}
