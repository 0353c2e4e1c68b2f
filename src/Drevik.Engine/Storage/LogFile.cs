using System.Globalization;
using System.Text;

namespace Drevik.Engine.Storage;

/// <summary>
/// Copies the engine log to a file. A new run or a full file starts a new one, and only the one before is kept.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const int MaxEntryLength = 8192;

    private readonly Lock _gate = new();
    private readonly string _path;
    private readonly string _previousPath;
    private readonly int _maxBytes;
    private FileStream? _file;

    public LogFile(string folder, int maxBytes = 1 << 20)
    {
        (_path, _previousPath) = (Path.Combine(folder, "drevik.log"), Path.Combine(folder, "drevik.previous.log"));
        _maxBytes = maxBytes;
        EngineLog.Written += Write;
    }

    public void Dispose()
    {
        EngineLog.Written -= Write;
        lock (_gate)
            _file?.Dispose();
    }

    private void Write(LogEntry entry)
    {
        string text = entry.ToString();
        string time = Clock.UtcNow.ToString("u", CultureInfo.InvariantCulture);
        byte[] line = Encoding.UTF8.GetBytes($"{time} {text[..Math.Min(text.Length, MaxEntryLength)]}\n");

        lock (_gate)
        {
            try
            {
                if (_file is null || _file.Position + line.Length > _maxBytes)
                    StartNewFile();
                _file!.Write(line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                // A log that cannot be written has nowhere to say so, and is no reason to stop the game.
            }
        }
    }

    private void StartNewFile()
    {
        _file?.Dispose();
        _file = null;
        if (File.Exists(_path))
            File.Move(_path, _previousPath, overwrite: true);
        _file = OwnerOnly.Open(_path, FileMode.Create);
    }
}
