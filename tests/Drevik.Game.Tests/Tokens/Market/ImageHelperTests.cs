using Drevik.Game.Tokens.Market;

namespace Drevik.Game.Tests.Tokens.Market;

public sealed class ImageHelperTests : TokenPlatformTest
{
    private readonly ScratchFolder _data = new();

    public ImageHelperTests() => Restart(Runtime.Host with { DataFolder = _data.Path });

    private string Cache => Path.Join(_data.Path, "ImageCache");

    public override void Dispose()
    {
        base.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void APictureIsFetchedOnceAndSharedByItsFileName()
    {
        Server.Answer = request => LoopbackReply.Bytes(Picture(request.Path.StartsWith("/wide", StringComparison.Ordinal) ? 6 : 3), "image/png");

        var first = Finish(Task.WhenAll(ImageHelper.GetRemoteSprite(Server.Url + "/wide/gem.png"), ImageHelper.GetRemoteSprite(Server.Url + "/wide/gem.png")));
        Assert.All(first, sprite => Assert.Equal(new Vector2(6, 4), sprite!.Size));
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
        Assert.Equal(4, Server.Requests.Count);
    }

    [Theory]
    [InlineData("http://h/x/gem-1_b.PNG", "gem-1_b.PNG")]
    [InlineData("https://h/p?size=2&v=a:b", "p%3Fsize%3D2%26v%3Da%3Ab")]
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

        Assert.Equal(["ImageCache"], _data.Names.Where(name => !name.StartsWith("preferences", StringComparison.Ordinal)));
        Assert.Equal(["..%5C..%5Cx"], Directory.GetFiles(Cache).Select(Path.GetFileName));
        string longName = Assert.IsType<string>(ImageHelper.FileNameOf("http://h/" + new string('é', 400)));
        Assert.True(longName.Length <= 160 && longName != ImageHelper.FileNameOf("http://h/" + new string('é', 401)));
    }

    private static byte[] Picture(int width) =>
        Sprite.Paint("test", new Vector2(width, 4), canvas => canvas.Clear(SkiaSharp.SKColors.Teal)).EncodePng();
}
