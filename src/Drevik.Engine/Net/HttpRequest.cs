namespace Drevik.Engine.Net;

/// <summary>What to ask of a server. Send it once with <see cref="Http.Send"/>.</summary>
public sealed class HttpRequest(HttpMethod method, string url)
{
    /// <summary>Far more than any answer of the game's servers; an answer beyond it is a fault, and is not read.</summary>
    public const long DefaultMaxAnswerBytes = 4 << 20;

    public HttpMethod Method => method;

    public string Url => url;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>See <see cref="HttpBody"/>.</summary>
    public HttpContent? Body { get; init; }

    /// <summary>How long the whole exchange may take. The default only ends requests that a server has left hanging.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(100);

    /// <summary>The most of the answer's body that is read; a longer answer fails the request.</summary>
    public long MaxAnswerBytes { get; init; } = DefaultMaxAnswerBytes;

    internal HttpRequestMessage ToMessage()
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new HttpRequestException("Not an http or https address.");

        var message = new HttpRequestMessage(method, address) { Content = Body };
        foreach (var (name, value) in Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new HttpRequestException($"The header {name} holds a line break.");

            // Headers that describe the body are refused by the message and belong to its content.
            if (!message.Headers.TryAddWithoutValidation(name, value) && Body is not null)
            {
                Body.Headers.Remove(name);
                Body.Headers.Add(name, value);
            }
        }

        return message;
    }
}
