using System.Text;

namespace Drevik.Foundation.Net;

/// <summary>GET, PUT and POST, reported to a handler or awaited. Nothing is retried, and a failure never throws.</summary>
public static class WebRequest
{
    static WebRequest() => Runtime.Stopped += () => requestHeader = default;

    /// <summary>Added to every request, unless its value is empty or holds a control character.</summary>
    public static (string Name, string Value) requestHeader { get; set; }

    public static void Get(string url, IWebRequestHandler? handler) => Report(GetAsync(url), handler).Forget();

    /// <summary>Sends the text as raw bytes.</summary>
    public static void Put(string url, string content, IWebRequestHandler? handler) =>
        Report(Send(HttpMethod.Put, url, HttpBody.Bytes(Encoding.UTF8.GetBytes(content))), handler).Forget();

    public static void Post(string url, string content, IWebRequestHandler? handler) =>
        Report(PostAsync(url, content), handler).Forget();

    public static Task<HttpResult> GetAsync(string url) => Send(HttpMethod.Get, url, null);

    public static Task<HttpResult> PutAsync(string url, string content) => Send(HttpMethod.Put, url, HttpBody.Json(content));

    public static Task<HttpResult> PostAsync(string url, string content) => Send(HttpMethod.Post, url, HttpBody.Json(content));

    private static Task<HttpResult> Send(HttpMethod method, string url, HttpContent? body)
    {
        var request = new HttpRequest(method, url) { Body = body };
        if (requestHeader is ({ Length: > 0 } name, { Length: > 0 } value) && !value.Any(char.IsControl))
            request.Headers[name] = value;
        return Http.Send(request);
    }

    private static async Task Report(Task<HttpResult> sending, IWebRequestHandler? handler)
    {
        var result = await sending;
        if (result.IsSuccess)
            handler?.OnSuccess(result);
        else
            handler?.OnError(result);
    }
}
