/*
 * Sends requests through WebRequest and checks the header that goes out, the answer that comes
 * back and what is logged when a request cannot start. The first test plays the server itself on a
 * loopback socket and reads the raw request. Both tests enter the main thread before the request
 * and then run frames until the result arrives.
 */
using System.Net;
using System.Net.Sockets;
using Drevik.Foundation.Net;
using WebRequest = Drevik.Foundation.Net.WebRequest;

namespace Drevik.Foundation.Tests.Net;

public sealed class WebRequestTests : EngineTest
{
    private readonly Handler _handler = new();

    /// <summary>
    /// A line break in the value would start a header of its own, so such a value is dropped and
    /// the default type is sent instead.
    /// </summary>
    [Theory]
    [InlineData("text/x-knight; v=2", "text/x-knight; v=2")]
    [InlineData("text/plain\r\nX-Forged: 1", "application/json")]
    public void TheSharedHeaderIsSentUnlessItHoldsAControlCharacter(string value, string expected)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then reports.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        WebRequest.requestHeader = ("Content-Type", value);

        EnterMainThread();
        // The line break after the body lets ReadLine return it; the client keeps the connection
        // open for its answer, so the read would otherwise wait until the timeout.
        WebRequest.Post($"http://{server.LocalEndpoint}/", "{}\n", _handler);
        RunUntil(server.Pending);
        using var client = server.AcceptTcpClient();
        client.ReceiveTimeout = 10_000;
        using var reader = new StreamReader(client.GetStream());
        List<string> lines = [];
        while (reader.ReadLine() is { } line and not "{}")
            lines.Add(line);
        client.GetStream().Write("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nok"u8);
        RunUntil(() => _handler.Answer is not null);

        Assert.Equal("ok", _handler.Answer);
        Assert.Contains($"Content-Type: {expected}", lines);
    }

    /// <summary>
    /// A wrong scheme still leaves a host to name, while text that is no address is not repeated at
    /// all. The path stays out of the log in both cases.
    /// </summary>
    [Theory]
    [InlineData("ftp://chat.example/hooks/secret", "chat.example")]
    [InlineData("secret", "an invalid address")]
    public void ARequestThatCannotStartIsReportedWithoutItsAddress(string url, string named)
    {
        EnterMainThread();
        WebRequest.Get(url, _handler);
        RunUntil(() => !Logged.IsEmpty);

        ExpectError(named);
        Assert.DoesNotContain("secret", Assert.Single(Logged).Message);
    }

    /// <summary>Until the first frame, awaits belong to the test runner, which waits for ever for unfinished ones.</summary>
    private void EnterMainThread() => RunFrames();

    private sealed class Handler : AbstractWebRequestHandler
    {
        /// <summary>
        /// Stays null until the request succeeds, which is what the test waits for.
        /// </summary>
        public string? Answer { get; private set; }

        public override void OnSuccess(HttpResult request) => Answer = request.Text;
    }
}
