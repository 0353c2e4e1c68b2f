using Newtonsoft.Json.Linq;

namespace Drevik.Game.Tokens.Server.Client;

/// <summary>The game backend answered, but not with success: its status, and the body's "message", "code" and "error".</summary>
public sealed class ApiResponseException(int statusCode, string message, int grpcStatusCode, JToken? error)
    : Exception(message)
{
    /// <summary>The code of an answer that says the session is not (or no longer) valid.</summary>
    public const int Unauthenticated = 16;

    /// <summary>The code of an answer that says an account of that kind is linked elsewhere.</summary>
    public const int AlreadyExists = 6;

    /// <summary>The code of an answer that says the server failed within.</summary>
    public const int Internal = 13;

    public int StatusCode => statusCode;

    /// <summary>The body's "code"; 0 when it has none.</summary>
    public int GrpcStatusCode => grpcStatusCode;

    /// <summary>The body's "error" member, when it has one.</summary>
    public JToken? Error => error;

    /// <summary>The session was refused: log in again.</summary>
    public bool IsUnauthenticated => statusCode == 401 || grpcStatusCode == Unauthenticated;

    /// <summary>Reads the body of a refused request; a body that is no JSON object gives an empty message and code 0.</summary>
    public static ApiResponseException From(int statusCode, string body)
    {
        string message = NakamaJson.Member(body, "message") is JValue { Type: JTokenType.String } text ? (string)text! : "";
        int code = NakamaJson.Member(body, "code") is JValue { Type: JTokenType.Integer, Value: long number }
            && number is >= int.MinValue and <= int.MaxValue ? (int)number : 0;
        return new ApiResponseException(statusCode, HttpResult.Excerpt(message), code, NakamaJson.Member(body, "error"));
    }

    public override string ToString() => $"HTTP {StatusCode}, code {GrpcStatusCode}: {Message}";
}
