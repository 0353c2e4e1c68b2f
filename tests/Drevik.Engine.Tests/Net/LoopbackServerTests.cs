/*
 * Sends requests through the real HTTP client to a LoopbackServer and compares what the server
 * recorded with what was sent. The Answer delegate is set before a request and decides the reply,
 * so one server can play several roles in a test. Finish runs frames until the result is there.
 */
using Drevik.Engine.Tests.Support;

namespace Drevik.Engine.Tests.Net;

/// <summary>The stand-in server that the clients' tests talk to must itself record and answer faithfully.</summary>
public sealed class LoopbackServerTests : EngineTest
{
    private readonly LoopbackServer _server = new();

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void RecordsRequestsWholeAndAnswersAsTold()
    {
        _server.Answer = request => request.Path == "/missing" ? LoopbackReply.Json("{\"code\":5}", 404) : LoopbackReply.Text("pong");

        Assert.Equal("pong", Finish(Http.Get($"{_server.Url}/ping?x=1&y=%2F")).Text);
        var missing = Finish(Http.Send(new HttpRequest(HttpMethod.Post, $"{_server.Url}/missing")
        {
            Headers = { ["Authorization"] = "Bearer abc" },
            Body = HttpBody.Form(FormPart.Json("data", "{\"a\":1}")),
        }));

        Assert.Equal((404, "{\"code\":5}"), (missing.Status, missing.Text));
        // Path and query are recorded apart, and the query stays encoded: %2F is not turned into a
        // slash.
        Assert.Equal(("GET", "/ping", "x=1&y=%2F"), (_server.Requests[0].Method, _server.Requests[0].Path, _server.Requests[0].Query));
        // The header was sent as "Authorization" and is found in lower case, so the lookup ignores
        // case.
        Assert.Equal(("POST", "Bearer abc"), (_server.Last.Method, _server.Last.Header("authorization")));
        Assert.Contains("{\"a\":1}", _server.Last.Text);
    }

    [Fact]
    public void CanAnswerGarbageOrNothing()
    {
        _server.Answer = _ => LoopbackReply.Garbage;
        // Bytes that are not HTTP give no status, hence 0.
        Assert.True(Finish(Http.Get(_server.Url)) is { IsSuccess: false, Status: 0 });

        // With no reply at all, only the client's own timeout of 200 ms ends the wait.
        _server.Answer = _ => LoopbackReply.Nothing;
        var silent = Http.Send(new HttpRequest(HttpMethod.Get, _server.Url) { Timeout = TimeSpan.FromMilliseconds(200) });
        Assert.True(Finish(silent).TimedOut);
    }

    private HttpResult Finish(Task<HttpResult> request)
    {
        RunUntil(() => request.IsCompleted);
        return request.Result;
    }
}
