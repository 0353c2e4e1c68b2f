using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Drevik.Game.Tokens.Server.Client;

/// <summary>
/// A login to the game backend. Its token is a JWT whose claims name the user ("sub", "name") and its end ("exp", Unix
/// seconds); the signature is the server's business, so it is carried along and never checked here.
/// </summary>
public sealed class NakamaSession
{
    /// <summary>The last second that a session may end at and still be counted exactly; NaN and infinities fail it too.</summary>
    private const double LatestExpiry = 1L << 53;

    /// <exception cref="FormatException">The token is no JWT with a user and a whole, finite expiry.</exception>
    public NakamaSession(string? token, string? refreshToken = null, bool created = false)
    {
        var claims = Claims(token ?? "");
        if (claims.Value<JToken>("exp") is not JValue { Type: JTokenType.Integer or JTokenType.Float } expiry
            || expiry.Value<double>() is not (>= 0 and <= LatestExpiry))
            throw new FormatException("The session token has no time of expiry.");

        (AuthToken, RefreshToken, Created) = (token!, refreshToken ?? "", created);
        ExpireTime = (long)Math.Floor(expiry.Value<double>());
        UserId = claims.Value<JToken>("sub") is JValue { Type: JTokenType.String } id ? (string)id! : "";
        Username = claims.Value<JToken>("name") is JValue { Type: JTokenType.String } name ? (string)name! : "";
    }

    public string AuthToken { get; }

    public string RefreshToken { get; }

    /// <summary>The login made the account.</summary>
    public bool Created { get; }

    public string UserId { get; }

    public string Username { get; }

    /// <summary>Unix seconds.</summary>
    public long ExpireTime { get; }

    /// <summary>The session ended before that moment.</summary>
    public bool HasExpired(DateTime utc) => ExpireTime < (long)Math.Floor((utc - DateTime.UnixEpoch).TotalSeconds);

    private static JObject Claims(string token)
    {
        string[] parts = token.Split('.');
        if (parts.Length != 3)
            throw new FormatException("The session token is no JWT.");

        try
        {
            return JObject.Parse(Encoding.UTF8.GetString(Base64Url(parts[1])));
        }
        catch (Exception e) when (e is JsonException or ArgumentException or DecoderFallbackException)
        {
            throw new FormatException("The session token's claims cannot be read.", e);
        }
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    internal static byte[] Base64Url(string text)
    {
        string padded = text.Replace('-', '+').Replace('_', '/');
        return Convert.FromBase64String(padded.PadRight(padded.Length + (4 - (padded.Length % 4)) % 4, '='));
    }
}
