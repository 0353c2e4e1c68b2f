using System.Net.NetworkInformation;

namespace Drevik.Engine.Net;

/// <summary>
/// The game's HTTP client. It keeps cookies and asks for no compression. Its tasks complete on the main thread and never
/// fault: a failure is in the <see cref="HttpResult"/>. A redirect is followed only within the server that was asked, so that
/// no header or body meant for it reaches another; and no answer is read beyond its request's limit.
/// </summary>
public static class Http
{
    /// <summary>Redirects followed for one request at most.</summary>
    private const int MostRedirects = 5;

    private static HttpClient? _client;

    static Http() => Runtime.Stopped += Reset;

    /// <summary>Whether the device is on a network. A server may still be out of reach.</summary>
    public static bool IsReachable => ForcedReachability ?? NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Overrides <see cref="IsReachable"/>, for runs that must not depend on the machine.</summary>
    public static bool? ForcedReachability { get; set; }

    public static Task<HttpResult> Get(string url) => Send(new HttpRequest(HttpMethod.Get, url));

    public static Task<HttpResult> Send(HttpRequest request) => Start(request, null);

    /// <summary>Streams an answer to a file, which appears only once a successful answer has arrived whole and within the limit.</summary>
    public static Task<HttpResult> Download(string url, string path, long maxBytes = HttpRequest.DefaultMaxAnswerBytes) =>
        Start(new HttpRequest(HttpMethod.Get, url) { MaxAnswerBytes = maxBytes }, path);

    private static async Task<HttpResult> Start(HttpRequest request, string? path)
    {
        var client = _client ??= new(new SocketsHttpHandler { AllowAutoRedirect = false, AutomaticDecompression = System.Net.DecompressionMethods.None })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

        // Always yielding means that even an instant failure reaches the caller in a later frame, like any other answer.
        return await Task.Run(() => Exchange(client, request, path))
            .ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding);
    }

    private static async Task<HttpResult> Exchange(HttpClient client, HttpRequest request, string? path)
    {
        using var timeout = new CancellationTokenSource(request.Timeout);
        try
        {
            using var message = request.ToMessage();
            using var response = await SendFollowingRedirects(client, message, timeout.Token);
            if (response is null)
            {
                return new HttpResult(request.Url)
                {
                    Error = "The server sent the request on to another server, or too many times; the game follows it no further.",
                };
            }

            if (response.Content.Headers.ContentLength > request.MaxAnswerBytes)
                return TooLarge(request);

            byte[] bytes = [];
            if (path is not null && response.IsSuccessStatusCode)
            {
                using var file = new AtomicFile(path);
                if (!await CopyBounded(response.Content, file.Stream, request.MaxAnswerBytes, timeout.Token))
                    return TooLarge(request);
                file.Commit();
            }
            else if (path is null)
            {
                using var memory = new MemoryStream();
                if (!await CopyBounded(response.Content, memory, request.MaxAnswerBytes, timeout.Token))
                    return TooLarge(request);
                bytes = memory.ToArray();
            }

            return new HttpResult(request.Url)
            {
                Status = (int)response.StatusCode,
                Reason = response.ReasonPhrase ?? "",
                Error = response.IsSuccessStatusCode ? "" : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}",
                Bytes = bytes,
            };
        }
        catch (Exception e) when (e is HttpRequestException or IOException or UnauthorizedAccessException or FormatException
            or OperationCanceledException or ObjectDisposedException or InvalidOperationException)
        {
            bool timedOut = timeout.IsCancellationRequested;
            return new HttpResult(request.Url) { Error = timedOut ? "The request timed out." : e.Message, TimedOut = timedOut };
        }
    }

    /// <summary>
    /// Sends the message, and again wherever the server redirects it within its own origin: same scheme, host and port. A
    /// redirect elsewhere, or a sixth one, gives null: nothing is sent across, neither the headers (keys, logins) nor the body.
    /// </summary>
    private static async Task<HttpResponseMessage?> SendFollowingRedirects(HttpClient client, HttpRequestMessage first, CancellationToken stop)
    {
        var message = first;
        List<HttpRequestMessage> followed = [];
        try
        {
            for (int hop = 0; ; hop++)
            {
                var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, stop);
                if (RedirectOf(response, message.RequestUri!) is not { } target)
                    return response;

                response.Dispose();
                if (hop == MostRedirects || !SameOrigin(target, first.RequestUri!))
                    return null;

                // A 303, and a 301 or 302 after a POST, go on as a GET without the body, as browsers do.
                bool keepsMethod = (int)response.StatusCode is 307 or 308 || message.Method == HttpMethod.Get || message.Method == HttpMethod.Head;
                var next = new HttpRequestMessage(keepsMethod && (int)response.StatusCode != 303 ? message.Method : HttpMethod.Get, target);
                if (next.Method == message.Method)
                    next.Content = message.Content;
                foreach (var (name, values) in message.Headers)
                    next.Headers.TryAddWithoutValidation(name, values);
                followed.Add(next);
                message = next;
            }
        }
        finally
        {
            // The body is the first message's, which its owner disposes.
            foreach (var copy in followed)
            {
                copy.Content = null;
                copy.Dispose();
            }
        }
    }

    private static Uri? RedirectOf(HttpResponseMessage response, Uri from) =>
        (int)response.StatusCode is 301 or 302 or 303 or 307 or 308 && response.Headers.Location is { } location
            ? location.IsAbsoluteUri ? location : new Uri(from, location)
            : null;

    private static bool SameOrigin(Uri a, Uri b) =>
        a.Scheme == b.Scheme && string.Equals(a.IdnHost, b.IdnHost, StringComparison.OrdinalIgnoreCase) && a.Port == b.Port;

    /// <summary>Copies at most the limit; false, with the copy cut short, when the answer is longer.</summary>
    private static async Task<bool> CopyBounded(HttpContent content, Stream to, long limit, CancellationToken stop)
    {
        using var from = await content.ReadAsStreamAsync(stop);
        var buffer = new byte[81920];
        long total = 0;
        while (await from.ReadAsync(buffer, stop) is var count and > 0)
        {
            total += count;
            if (total > limit)
                return false;
            await to.WriteAsync(buffer.AsMemory(0, count), stop);
        }

        return true;
    }

    private static HttpResult TooLarge(HttpRequest request) =>
        new(request.Url) { Error = $"The answer is larger than the {request.MaxAnswerBytes / 1024} KB that the game reads of it." };

    private static void Reset()
    {
        _client?.Dispose();
        (_client, ForcedReachability) = (null, null);
    }
}
