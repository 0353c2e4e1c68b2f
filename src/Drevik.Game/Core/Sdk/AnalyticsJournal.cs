using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Drevik.Game.Core.Sdk;

/// <summary>A file with one JSON event per line. When it is full it replaces its one older copy and starts again.</summary>
public sealed class AnalyticsJournal(string? path, long maxBytes = 512 * 1024) : IDisposable
{
    private static readonly JsonSerializerSettings Format = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        Converters = { new StringEnumConverter() },
    };

    private readonly FixedSizedQueue<AnalyticsEvent> _recent = new() { Limit = 200 };
    private StreamWriter? _writer;
    private bool _failed;

    public event Action<AnalyticsEvent>? Recorded;

    /// <summary>The latest events of this run, oldest first.</summary>
    public IReadOnlyCollection<AnalyticsEvent> Recent => _recent.GetReadOnlyCollection();

    public void Append(AnalyticsEvent entry)
    {
        _recent.Enqueue(entry);
        if (path is not null && !_failed)
            Write(path, JsonConvert.SerializeObject(entry, Format));
        Recorded?.Invoke(entry);
    }

    public void Dispose()
    {
        _writer?.Dispose();
        _writer = null;
    }

    private void Write(string file, string line)
    {
        try
        {
            // Private to the player like the other stores, and never written through a link.
            _writer ??= new StreamWriter(StoredFile.OpenToAppend(file)) { AutoFlush = true };
            _writer.WriteLine(line);
            if (_writer.BaseStream.Position < maxBytes)
                return;

            Dispose();
            File.Move(file, $"{file}.old", overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game over statistics.
            (_failed, _writer) = (true, null);
            EngineLog.Warning($"Analytics are no longer written: {error.Message}");
        }
    }
}
