/*
 * Checks the HTTP client against real sockets on the loopback address. Tests of exact bytes use a
 * raw listener, for which AnswerOnce must be called before each request that is to be answered;
 * redirects and size limits use LoopbackServer. Finish runs frames until a request completes and
 * checks that it does so on the main thread. Failures are expected as results with an error text,
 * not as exceptions.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Drevik.Engine.Tests.Support;

namespace Drevik.Engine.Tests.Net;

public sealed class HttpTests : EngineTest
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Url then reads from the listener.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);
    /// <summary>
    /// The raw text of the latest request, written by the task in AnswerOnce and read by a test
    /// once Finish has returned.
    /// </summary>
    private string _received = "";

    public HttpTests() => _server.Start();

    /// <summary>
    /// The query ends in a bare ampersand to show that an address is sent as it was given, without
    /// tidying.
    /// </summary>
    private string Url => $"http://{_server.LocalEndpoint}/path?a=1&";

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void SendsAFormAsGivenAndKeepsCookies()
    {
        AnswerOnce("200 OK\r\nSet-Cookie: seat=7\r\nContent-Length: 2", "hi");
        Assert.Equal("hi", Finish(Http.Get(Url)).Text);

        // The request has a body, so reading must go on to the closing multipart boundary; the
        // default end would match the blank line after the headers.
        AnswerOnce("404 No Such Knight\r\nContent-Length: 0", requestEnd: "--\r\n");
        var result = Finish(Http.Send(new HttpRequest(HttpMethod.Post, Url)
        {
            Headers = { ["X-Empty"] = "" },
            Body = HttpBody.Form(FormPart.Json("data", "{}"), FormPart.File("image", "image.png", [65])),
        }));

        Assert.Equal((false, 404, "No Such Knight"), (result.IsSuccess, result.Status, result.Reason));
        Assert.NotEmpty(result.Error);
        Assert.All(
            (string[])["POST /path?a=1& ", "X-Empty: \r\n", "Cookie: seat=7", "name=data\r\n\r\n{}", "filename=image.png"],
            part => Assert.Contains(part, _received));
        // One Content-Type belongs to the request and one to the image; the data part goes from
        // its name straight to the blank line.
        Assert.Equal(2, _received.Split("Content-Type").Length - 1);
        Assert.DoesNotContain("Accept-Encoding", _received);
    }

    /// <summary>
    /// The body is 5 bytes long, so a promised 500 means that the connection closes too early. That
    /// case and the error status must leave the folder empty, without even a partial file.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 5", true)]
    [InlineData("200 OK\r\nContent-Length: 500", false)]
    [InlineData("500 Broken\r\nContent-Length: 5", false)]
    public void OnlyAWholeSuccessfulDownloadLeavesAFile(string head, bool succeeds)
    {
        using var folder = new ScratchFolder();
        AnswerOnce(head, "image");

        Assert.Equal(succeeds, Finish(Http.Download(Url, folder["picture"])).IsSuccess);
        Assert.Equal(succeeds ? ["image"] : [], folder.Names.Select(name => File.ReadAllText(folder[name])));
    }

    [Fact]
    public void ARedirectIsFollowedWithinItsServerAndNeverToAnother()
    {
        using var here = new LoopbackServer();
        using var elsewhere = new LoopbackServer();
        here.Answer = request => request.Path switch
        {
            "/login" => LoopbackReply.Redirect(elsewhere.Url + "/login", 307),
            "/moved" => LoopbackReply.Redirect("/moved-here", 308),
            "/seen" => LoopbackReply.Redirect("/moved-here", 303),
            _ => LoopbackReply.Text("welcome"),
        };
        HttpRequest Post(string path) => new(HttpMethod.Post, here.Url + path) { Headers = { ["X-Key"] = "secret" }, Body = HttpBody.Json("{\"device\":\"d\"}") };

        // A 307 would repeat the body and the key header at the new address, so the other server
        // must not receive any request at all.
        var across = Finish(Http.Send(Post("/login")));
        Assert.Equal((false, 0), (across.IsSuccess, across.Status));
        Assert.Contains("another server", across.Error, StringComparison.Ordinal);
        Assert.Empty(elsewhere.Requests);

        // 308 keeps the method, headers and body, while 303 turns the request into a GET without a
        // body.
        Assert.Equal("welcome", Finish(Http.Send(Post("/moved"))).Text);
        Assert.Equal(("POST", "secret", "{\"device\":\"d\"}"), (here.Last.Method, here.Last.Header("X-Key"), here.Last.Text));
        Assert.Equal("welcome", Finish(Http.Send(Post("/seen"))).Text);
        Assert.Equal(("GET", ""), (here.Last.Method, here.Last.Text));
    }

    [Fact]
    public void NoAnswerIsReadBeyondItsLimit()
    {
        using var server = new LoopbackServer { Answer = request => request.Path == "/endless" ? LoopbackReply.EndlessBody("text/plain") : LoopbackReply.Text(new string('x', 3000)) };
        using var folder = new ScratchFolder();

        // An endless body can only finish because the client stops at its limit, and what was read
        // until then is not handed out.
        var endless = Finish(Http.Get(server.Url + "/endless"));
        Assert.Contains("larger than", endless.Error, StringComparison.Ordinal);
        Assert.Empty(endless.Bytes);
        Assert.False(Finish(Http.Download(server.Url + "/endless", folder["file"], maxBytes: 1 << 20)).IsSuccess);
        Assert.False(Finish(Http.Send(new HttpRequest(HttpMethod.Get, server.Url + "/long") { MaxAnswerBytes = 2000 })).IsSuccess);
        Assert.Empty(folder.Names);
    }

    [Fact]
    public void FailuresAreResultsThatArriveInAFrame()
    {
        // The listener accepts the connection at system level, but no AnswerOnce is waiting, so
        // the request runs into its timeout.
        Assert.True(Finish(Http.Send(new HttpRequest(HttpMethod.Get, Url) { Timeout = TimeSpan.FromMilliseconds(30) })).TimedOut);

        // The address is taken before the stop, because Url asks the listener for its current
        // endpoint.
        string closed = Url;
        _server.Stop();
        foreach (string url in (string[])[closed, "file:///etc/passwd", "not an address"])
            Assert.True(Finish(Http.Get(url)) is { Status: 0, TimedOut: false, Error.Length: > 0 }, url);
    }

    private HttpResult Finish(Task<HttpResult> request)
    {
        // Even an address that cannot be used must not fail within the call itself.
        Assert.False(request.IsCompleted);
        // Running synchronously, the continuation executes on the thread that completes the
        // request, and so reveals which one that is.
        var onMainThread = request.ContinueWith(_ => MainThread.IsCurrent, TaskContinuationOptions.ExecuteSynchronously);
        RunUntil(() => onMainThread.IsCompleted);
        Assert.True(onMainThread.Result);
        return request.Result;
    }

    /// <summary>
    /// Serves one connection in the background: reads until the text ends with requestEnd or the
    /// client closes, then sends the head and body as given. Content-Length comes from the caller,
    /// so it may deliberately disagree with the body. Closing the connection makes the next request
    /// open a new one, which needs its own call.
    /// </summary>
    private void AnswerOnce(string head, string body = "", string requestEnd = "\r\n\r\n") => Task.Run(() =>
    {
        using var client = _server.AcceptSocket();
        var buffer = new byte[4096];
        _received = "";
        while (!_received.EndsWith(requestEnd, StringComparison.Ordinal) && client.Receive(buffer) is var count and > 0)
            _received += Encoding.UTF8.GetString(buffer, 0, count);
        client.Send(Encoding.UTF8.GetBytes($"HTTP/1.1 {head}\r\nConnection: close\r\n\r\n{body}"));
    }).Forget();
}
