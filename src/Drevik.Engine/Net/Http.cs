using System.Net.NetworkInformation;

namespace Drevik.Engine.Net;

/// <summary>
/// The game's HTTP client. It keeps cookies and asks for no compression. Its tasks complete on the main thread and never
/// fault: a failure is in the <see cref="HttpResult"/>.
/// </summary>
public static class Http
{
    private const int MaxAnswerBytes = 32 << 20;

    private static HttpClient? _client;

    static Http() => Runtime.Stopped += Reset;

    /// <summary>Whether the device is on a network. A server may still be out of reach.</summary>
    public static bool IsReachable => ForcedReachability ?? NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Overrides <see cref="IsReachable"/>, for runs that must not depend on the machine.</summary>
    public static bool? ForcedReachability { get; set; }

    public static Task<HttpResult> Get(string url) => Send(new HttpRequest(HttpMethod.Get, url));

    public static Task<HttpResult> Send(HttpRequest request) => Start(request, null);

    /// <summary>Streams an answer to a file, which appears only once a successful answer has arrived whole.</summary>
    public static Task<HttpResult> Download(string url, string path) => Start(new HttpRequest(HttpMethod.Get, url), path);

    private static async Task<HttpResult> Start(HttpRequest request, string? path)
    {
        var client = _client ??= new() { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxAnswerBytes };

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
            var reading = path is null ? HttpCompletionOption.ResponseContentRead : HttpCompletionOption.ResponseHeadersRead;
            using var response = await client.SendAsync(message, reading, timeout.Token);

            if (path is not null && response.IsSuccessStatusCode)
            {
                using var file = new AtomicFile(path);
                await response.Content.CopyToAsync(file.Stream, timeout.Token);
                file.Commit();
            }

            return new HttpResult(request.Url)
            {
                Status = (int)response.StatusCode,
                Reason = response.ReasonPhrase ?? "",
                Error = response.IsSuccessStatusCode ? "" : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}",
                Bytes = path is null ? await response.Content.ReadAsByteArrayAsync(timeout.Token) : [],
            };
        }
        catch (Exception e) when (e is HttpRequestException or IOException or UnauthorizedAccessException or FormatException
            or OperationCanceledException or ObjectDisposedException)
        {
            bool timedOut = timeout.IsCancellationRequested;
            return new HttpResult(request.Url) { Error = timedOut ? "The request timed out." : e.Message, TimedOut = timedOut };
        }
    }

    private static void Reset()
    {
        _client?.Dispose();
        (_client, ForcedReachability) = (null, null);
    }
}
