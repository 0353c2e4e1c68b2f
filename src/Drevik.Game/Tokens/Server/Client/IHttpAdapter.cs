namespace Drevik.Game.Tokens.Server.Client;

/// <summary>Sends one request of the game backend client and gives the text of a successful answer.</summary>
public interface IHttpAdapter
{
    /// <exception cref="ApiResponseException">The server answered with a status outside 200-299.</exception>
    /// <exception cref="NakamaRequestException">No answer came, or it was no HTTP, or the time ran out.</exception>
    Task<string> SendAsync(
        HttpMethod method, Uri uri, IReadOnlyDictionary<string, string> headers, byte[]? body, TimeSpan timeout);
}
