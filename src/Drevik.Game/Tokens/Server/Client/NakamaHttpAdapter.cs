/*
 * Turns one call from NakamaHttpClient into a game HTTP request, then sorts the result into text,
 * a refusal or no answer.
 */
namespace Drevik.Game.Tokens.Server.Client;

/// <summary>The game backend's transport over the game's own HTTP client, which keeps cookies and compresses nothing.</summary>
public sealed class NakamaHttpAdapter : IHttpAdapter
{
    public async Task<string> SendAsync(
        HttpMethod method, Uri uri, IReadOnlyDictionary<string, string> headers, byte[]? body, TimeSpan timeout)
    {
        var request = new HttpRequest(method, uri.AbsoluteUri)
        {
            Timeout = timeout,
            Body = body is null ? null : HttpBody.Bytes(body, "application/json"),
        };
        foreach (var (name, value) in headers)
            request.Headers[name] = value;

        var result = await Http.Send(request);
        // Tested before IsSuccess, because status 0 means there was no HTTP answer and would
        // otherwise be reported as a refusal by the server.
        if (result.Status == 0)
            throw new NakamaRequestException(result.Error, result.TimedOut);
        if (!result.IsSuccess)
            throw ApiResponseException.From(result.Status, result.Text);
        return result.Text;
    }
}
