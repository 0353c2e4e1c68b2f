using System.Text;

namespace Drevik.Engine.Net;

/// <summary>How a request ended: with the server's answer, or with the reason why there is none.</summary>
public sealed class HttpResult(string url)
{
    public string Url => url;

    /// <summary>The HTTP status; 0 when no whole answer came.</summary>
    public int Status { get; init; }

    /// <summary>The status line's reason phrase.</summary>
    public string Reason { get; init; } = "";

    /// <summary>What went wrong, be it the connection or a status outside 200-299; empty on success.</summary>
    public string Error { get; init; } = "";

    public bool TimedOut { get; init; }

    public byte[] Bytes { get; init; } = [];

    public string Text => field ??= Encoding.UTF8.GetString(Bytes);

    public bool IsSuccess => Status is >= 200 and < 300;

    /// <summary>The start of a server's text, short enough for one line of the log however much the server sent.</summary>
    public static string Excerpt(string text, int length = 500) =>
        text.Length <= length ? text : $"{text[..length]}… ({text.Length - length} more characters)";
}
