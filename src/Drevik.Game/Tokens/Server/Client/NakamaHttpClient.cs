using System.Text;
using Drevik.Game.Tokens.Server.Api;

namespace Drevik.Game.Tokens.Server.Client;

/// <summary>
/// The game's client of its backend server. It builds each request itself, hands it to the transport, reads the answer
/// into its record and keeps the session of the last login. It neither logs nor retries: every failure fails the call.
/// </summary>
public sealed partial class NakamaHttpClient
{
    private readonly string _serverKey;
    private readonly INakamaCallbacks? _callbacks;

    /// <param name="callbacks">Told when a request with the session is refused as unauthenticated.</param>
    public NakamaHttpClient(
        string scheme, string host, int port, string serverKey, IHttpAdapter adapter, INakamaCallbacks? callbacks = null)
    {
        BaseUri = new UriBuilder(scheme, host, port).Uri;
        (_serverKey, HttpAdapter, _callbacks) = (serverKey, adapter, callbacks);
    }

    public IHttpAdapter HttpAdapter { get; }

    /// <summary>How long one request may take.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(15);

    public Uri BaseUri { get; }

    /// <summary>The session of the last login, or none. A call keeps the token that it read when it was built.</summary>
    public NakamaSession? Session { get; private set; }

    /// <summary>Takes a session kept from an earlier run.</summary>
    public void AssignSession(NakamaSession session) => Session = session;

    private async Task<Session> Authenticate(string kind, Account account, string query)
    {
        var answer = NakamaJson.Read<Session>(
            await Send(HttpMethod.Post, $"/v2/account/authenticate/{kind}", query, NakamaJson.Write(account), bearer: false));
        Session = new NakamaSession(answer.Token, answer.RefreshToken, answer.Created);
        return answer;
    }

    /// <summary>Sends a request with the session's token, for a call whose answer the game does not read.</summary>
    private Task Call(HttpMethod method, string path, object? body, string query = "") =>
        Send(method, path, query, body is null ? null : NakamaJson.Write(body), bearer: true);

    private async Task<T> Call<T>(string path, object body)
        where T : class => NakamaJson.Read<T>(await Send(HttpMethod.Post, path, "", NakamaJson.Write(body), bearer: true));

    private async Task<string> Send(HttpMethod method, string path, string query, string? json, bool bearer)
    {
        var headers = new Dictionary<string, string> { ["Accept"] = "application/json" };
        if (bearer)
        {
            headers["Authorization"] = "Bearer "
                + (Session?.AuthToken ?? throw new InvalidOperationException("There is no session to call the server with."));
        }
        else
        {
            headers["Authorization"] = "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes(_serverKey + ":"));
        }

        var uri = new UriBuilder(BaseUri) { Path = path, Query = query }.Uri;
        try
        {
            return await HttpAdapter.SendAsync(method, uri, headers, json is null ? null : Encoding.UTF8.GetBytes(json), Timeout);
        }
        catch (ApiResponseException refused) when (bearer && refused.IsUnauthenticated)
        {
            // Only a refused session asks for a new login: a refused login would only be sent again, for ever.
            _callbacks?.ReAuthenticate();
            throw;
        }
    }

    /// <summary>"name=value&amp;" for each value that is present, in order; texts escaped as data.</summary>
    private static string Query(params ReadOnlySpan<(string Name, object? Value)> members)
    {
        var query = new StringBuilder();
        foreach (var (name, value) in members)
        {
            string? text = value switch
            {
                bool flag => flag ? "true" : "false",
                string words => Uri.EscapeDataString(words),
                _ => null,
            };
            if (text is not null)
                query.Append(name).Append('=').Append(text).Append('&');
        }

        return query.ToString();
    }
}
