using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Drevik.Engine.Tests.Support;

/// <summary>
/// A small HTTP/1.1 server on the loopback address, for tests of the game's clients. It records every request whole and
/// answers each one as <see cref="Answer"/> says: a status with a body, bytes that are no HTTP at all, or nothing.
/// One request per connection; the connection closes after the answer.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stopping = new();
    private readonly ConcurrentQueue<LoopbackRequest> _requests = new();

    public LoopbackServer()
    {
        _listener.Start();
        Task.Run(AcceptAll);
    }

    /// <summary>The server's root, with no slash at the end, such as "http://127.0.0.1:41234".</summary>
    public string Url => $"http://{_listener.LocalEndpoint}";

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    /// <summary>Chooses the reply to each request; called on a worker thread. By default: 200 with an empty JSON object.</summary>
    public Func<LoopbackRequest, LoopbackReply> Answer { get; set; } = _ => LoopbackReply.Json("{}");

    /// <summary>Every request received so far, in order of arrival.</summary>
    public IReadOnlyList<LoopbackRequest> Requests => [.. _requests];

    public LoopbackRequest Last => Requests[^1];

    public void Dispose()
    {
        _stopping.Cancel();
        _listener.Stop();
        _stopping.Dispose();
    }

    private async Task AcceptAll()
    {
        while (!_stopping.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stopping.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var request = await LoopbackRequest.Read(stream, _stopping.Token);
                if (request is null)
                    return;

                _requests.Enqueue(request);
                var reply = Answer(request);
                if (reply.Silent)
                {
                    // Hold the connection open and say nothing until the server stops.
                    await Task.Delay(Timeout.Infinite, _stopping.Token);
                    return;
                }

                await stream.WriteAsync(reply.ToBytes(), _stopping.Token);
                if (reply.Endless)
                {
                    // The same block over and over, until the client hangs up: the server itself holds no more than that.
                    var block = new byte[64 * 1024];
                    while (true)
                        await stream.WriteAsync(block, _stopping.Token);
                }
            }
            catch (Exception e) when (e is OperationCanceledException or IOException or SocketException
                or ObjectDisposedException)
            {
            }
        }
    }
}

/// <summary>One request as it arrived: method, path, query, headers (names in lower case) and body.</summary>
public sealed record LoopbackRequest(
    string Method, string Path, string Query, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The path with its query, as it stood on the request line.</summary>
    public string Target => Query.Length == 0 ? Path : $"{Path}?{Query}";

    public string? Header(string name) => Headers.GetValueOrDefault(name.ToLowerInvariant());

    internal static async Task<LoopbackRequest?> Read(Stream stream, CancellationToken stop)
    {
        var head = new List<byte>();
        var one = new byte[1];
        while (!EndsWithBlankLine(head))
        {
            if (await stream.ReadAsync(one, stop) == 0)
                return null;
            head.Add(one[0]);
        }

        string[] lines = Encoding.ASCII.GetString([.. head]).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        string[] requestLine = lines[0].Split(' ');
        var headers = new Dictionary<string, string>();
        foreach (string line in lines.Skip(1))
        {
            int colon = line.IndexOf(':');
            if (colon > 0)
                headers[line[..colon].Trim().ToLowerInvariant()] = line[(colon + 1)..].Trim();
        }

        byte[] body = headers.TryGetValue("content-length", out string? length)
            ? await ReadExactly(stream, int.Parse(length, System.Globalization.CultureInfo.InvariantCulture), stop)
            : headers.GetValueOrDefault("transfer-encoding") == "chunked" ? await ReadChunks(stream, stop) : [];

        string target = requestLine[1];
        int question = target.IndexOf('?');
        return question < 0
            ? new(requestLine[0], target, "", headers, body)
            : new(requestLine[0], target[..question], target[(question + 1)..], headers, body);
    }

    private static bool EndsWithBlankLine(List<byte> bytes) =>
        bytes.Count >= 4 && bytes[^4] == '\r' && bytes[^3] == '\n' && bytes[^2] == '\r' && bytes[^1] == '\n';

    private static async Task<byte[]> ReadExactly(Stream stream, int count, CancellationToken stop)
    {
        var body = new byte[count];
        await stream.ReadExactlyAsync(body, stop);
        return body;
    }

    private static async Task<byte[]> ReadChunks(Stream stream, CancellationToken stop)
    {
        using var body = new MemoryStream();
        while (true)
        {
            string size = await ReadLine(stream, stop);
            int count = int.Parse(size.Split(';')[0], System.Globalization.NumberStyles.HexNumber,
                System.Globalization.CultureInfo.InvariantCulture);
            if (count > 0)
                body.Write(await ReadExactly(stream, count, stop));
            await ReadLine(stream, stop);
            if (count == 0)
                return body.ToArray();
        }
    }

    private static async Task<string> ReadLine(Stream stream, CancellationToken stop)
    {
        var line = new StringBuilder();
        var one = new byte[1];
        while (await stream.ReadAsync(one, stop) > 0 && one[0] != '\n')
        {
            if (one[0] != '\r')
                line.Append((char)one[0]);
        }

        return line.ToString();
    }
}

/// <summary>How the server answers one request.</summary>
public sealed record LoopbackReply
{
    public int Status { get; init; } = 200;

    public string ContentType { get; init; } = "application/json";

    public byte[] Body { get; init; } = [];

    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>Bytes sent as they are, in place of an HTTP answer.</summary>
    public byte[]? Raw { get; init; }

    /// <summary>Never answers; the connection stays open until the server stops.</summary>
    public bool Silent { get; init; }

    /// <summary>After the head, a body of zeros that never ends, with no length given.</summary>
    public bool Endless { get; init; }

    public static LoopbackReply Json(string json, int status = 200) => new() { Status = status, Body = Encoding.UTF8.GetBytes(json) };

    public static LoopbackReply Text(string text, int status = 200) =>
        new() { Status = status, ContentType = "text/plain", Body = Encoding.UTF8.GetBytes(text) };

    public static LoopbackReply Bytes(byte[] body, string contentType, int status = 200) =>
        new() { Status = status, ContentType = contentType, Body = body };

    public static LoopbackReply Empty(int status) => new() { Status = status };

    public static LoopbackReply Garbage { get; } = new() { Raw = Encoding.ASCII.GetBytes("\u0001\u0002 not a server\r\n\r\n") };

    public static LoopbackReply Nothing { get; } = new() { Silent = true };

    public static LoopbackReply EndlessBody(string contentType) => new() { ContentType = contentType, Endless = true };

    /// <summary>A redirect to the address, with the status that says how.</summary>
    public static LoopbackReply Redirect(string location, int status = 302) =>
        new() { Status = status, Headers = new Dictionary<string, string> { ["Location"] = location } };

    internal byte[] ToBytes()
    {
        if (Raw is not null)
            return Raw;

        var head = new StringBuilder($"HTTP/1.1 {Status} {ReasonFor(Status)}\r\n");
        head.Append($"Content-Type: {ContentType}\r\n{(Endless ? "" : $"Content-Length: {Body.Length}\r\n")}Connection: close\r\n");
        foreach (var (name, value) in Headers)
            head.Append($"{name}: {value}\r\n");
        head.Append("\r\n");
        return [.. Encoding.ASCII.GetBytes(head.ToString()), .. Body];
    }

    private static string ReasonFor(int status) => status switch
    {
        200 => "OK",
        201 => "Created",
        204 => "No Content",
        400 => "Bad Request",
        401 => "Unauthorized",
        404 => "Not Found",
        409 => "Conflict",
        500 => "Internal Server Error",
        _ => "Status",
    };
}
