using Drevik.Game.Tokens.Market.Quellin;

namespace Drevik.Game.Tokens.Market;

/// <summary>
/// The game's client of the token platform, where minted artifacts live as tokens. Its addresses and keys are settings;
/// with none set, every call fails before anything is sent.
/// </summary>
public sealed partial class QuellinClient
{
    /// <summary>The game's qualified name on the platform.</summary>
    public const string GameName = "com.pelmora.drevik";

    private const string Tag = "Quellin";

    private readonly string? serverUrl;
    private readonly string xAuthKey;
    private readonly string beneficiary;
    private readonly string fqgn = GameName;
    private readonly Func<HttpRequest, Task<HttpResult>> send;

    /// <summary>A debug build talks to the staging server, any other build to the production one.</summary>
    public QuellinClient()
        : this(Runtime.Host.IsDebugBuild ? QuellinServerEnvironment.Stage : QuellinServerEnvironment.Prod)
    {
    }

    public QuellinClient(QuellinServerEnvironment environment)
        : this(environment, Tessaline.GetItemOrDefault<ServerSettings>())
    {
    }

    /// <param name="transport">Sends each request; the engine's HTTP client unless a test or a tool answers in its place.</param>
    internal QuellinClient(
        QuellinServerEnvironment environment, ServerSettings settings, Func<HttpRequest, Task<HttpResult>>? transport = null)
    {
        (xAuthKey, beneficiary, send) = (settings.TokenBackendKey, settings.TokenBackendSeller, transport ?? Http.Send);
        string url = environment switch
        {
            QuellinServerEnvironment.Stage => settings.TokenBackendStagingUrl,
            QuellinServerEnvironment.Prod => settings.TokenBackendUrl,
            _ => "",
        };
        serverUrl = url.Length == 0 ? null : url.TrimEnd('/');
    }

    /// <summary>Whether the client has a server to talk to.</summary>
    public bool HasServer => serverUrl is not null;

    /// <summary>
    /// Whether an exception is one of the ways a call can fail: no answer, an answer that is not the record, no server, or a
    /// name that cannot be sent. Screens log these and stop where they are.
    /// </summary>
    public static bool IsFailure(Exception e) =>
        e is HttpRequestException or Newtonsoft.Json.JsonException or InvalidOperationException or ArgumentException;

    /// <summary>The envelope around every answer's payload.</summary>
    public sealed class Result<T>
    {
        public T? response;
    }

    private async Task<T?> Read<T>(string path)
        where T : class
    {
        var answer = await Exchange(new HttpRequest(HttpMethod.Get, Address(path)));
        return answer is null ? null : Json.Read<Result<T>>(answer)?.response;
    }

    /// <summary>Sends a change with the key and a fresh request id; the answer's text, or null for a refusal.</summary>
    private Task<string?> Change(string path, HttpContent body) => Exchange(new HttpRequest(HttpMethod.Post, Address(path))
    {
        Body = body,
        Headers = { ["X-Auth-Key"] = xAuthKey, ["X-Harbrine-Request-Id"] = Guid.NewGuid().ToString("D") },
    });

    private async Task<T?> Change<T>(string path, HttpContent body)
        where T : class
    {
        string? answer = await Change(path, body);
        return answer is null ? null : Json.Read<Result<T>>(answer)?.response;
    }

    private string Address(string path) =>
        (serverUrl ?? throw new InvalidOperationException("The token platform has no address in this configuration.")) + path;

    /// <summary>The answer's text when the status is a success, else null. A request that got no answer throws.</summary>
    private async Task<string?> Exchange(HttpRequest request)
    {
        var result = await send(request);
        if (result.Status == 0)
            throw new HttpRequestException($"{request.Method} {request.Url}: {result.Error}");

        string text = result.Bytes.Length == 0 ? result.Reason : result.Text;
        if (!result.IsSuccess)
        {
            GameLog.LogWarning(Tag, $"{request.Method} {request.Url} answered {result.Status}: {HttpResult.Excerpt(text)}");
            return null;
        }

        GameLog.Log(Tag, HttpResult.Excerpt(text));
        return text;
    }
}
