using System.Text.Json;

namespace Drevik.Tools.Killing;

/// <summary>One line of the journal that the game's process keeps while it buys and claims, written out before it goes on.</summary>
/// <param name="Kind">
/// "ready" once the game is playable, "before" and "after" around each step, "won" when a level has been counted won, "error"
/// for a logged error.
/// </param>
internal sealed record JournalLine(
    string Kind, string? Step = null, SortedDictionary<string, string>? State = null, string? Text = null, DateTimeOffset? Now = null)
{
    public const string Ready = "ready", Before = "before", After = "after", Won = "won", Error = "error";
}

/// <summary>Appends lines and hands each to the system at once, so that a process killed the next moment still leaves it.</summary>
internal sealed class JournalWriter(string path) : IDisposable
{
    private readonly StreamWriter _writer = new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read));

    public void Write(JournalLine line)
    {
        _writer.WriteLine(JsonSerializer.Serialize(line));
        _writer.Flush();
    }

    public void Dispose() => _writer.Dispose();
}

internal static class Journal
{
    /// <summary>The whole lines of a journal: the last one may have been cut off by the kill.</summary>
    public static List<JournalLine> Read(string path)
    {
        List<JournalLine> lines = [];
        if (!File.Exists(path))
            return lines;

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        while (reader.ReadLine() is { } text)
        {
            try
            {
                lines.Add(JsonSerializer.Deserialize<JournalLine>(text)!);
            }
            catch (JsonException)
            {
                break;
            }
        }

        return lines;
    }
}
