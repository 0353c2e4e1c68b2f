using System.Diagnostics;
using Drevik.Content;

namespace Drevik.Desktop;

/// <summary>
/// Where the environment names a file, writes a line to it every second: the frames drawn, the processor time and the memory
/// taken, and whether the window is minimised; and a first line once the game is playable, timed from the process's start.
/// The benchmark reads it from a built game.
/// </summary>
public sealed class FrameReport : IDisposable
{
    public const string Variable = "DREVIK_FRAME_REPORT";

    private readonly StreamWriter _file;
    private readonly Process _process = Process.GetCurrentProcess();
    private readonly Stopwatch _second = Stopwatch.StartNew();
    private bool _playable;
    private int _frames;

    private FrameReport(string path) => _file = new StreamWriter(path, append: false) { AutoFlush = true };

    internal static FrameReport? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new FrameReport(path) : null;

    internal void Frame(bool minimised, bool drawn)
    {
        if (!_playable && GameApp.IsPlayable)
        {
            _playable = true;
            var since = DateTime.Now - _process.StartTime;
            _file.WriteLine(FormattableString.Invariant($"playable {since.TotalSeconds:F3}"));
        }

        _frames += drawn ? 1 : 0;
        if (_second.Elapsed.TotalSeconds < 1.0)
            return;

        _process.Refresh();
        _file.WriteLine(FormattableString.Invariant(
            $"second frames={_frames} cpu={_process.TotalProcessorTime.TotalSeconds:F3} memory={_process.WorkingSet64} minimised={(minimised ? 1 : 0)} wall={_second.Elapsed.TotalSeconds:F3}"));
        _frames = 0;
        _second.Restart();
    }

    public void Dispose() => _file.Dispose();
}
