using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Drevik.Content;

namespace Drevik.Tools.Driving;

/// <summary>Plays the real game without a window, a frame at a time. Use it through a <see cref="Sandbox"/>.</summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly ConcurrentQueue<LogEntry> _errors = new();

    internal GameDriver(GameSetup setup, string dataFolder, DateTimeOffset now)
    {
        WallClock.Now = now;
        DeviceInfo.Locale = setup.Locale;
        Http.ForcedReachability = true;
        EngineLog.Written += Record;
        var host = new Host { DataFolder = dataFolder, WallClock = WallClock, Seed = setup.Seed };
        if (setup.Boots)
            GameApp.Start(host, [.. setup.Configs.Select((config, index) => ConfigFile(config, index, dataFolder))]);
        else
            GameApp.StartBare(host);

        foreach (var (key, value) in setup.Preferences)
            Preferences.SetInt(key, value);
    }

    /// <summary>Raised before each frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public ManualClock WallClock { get; } = new();

    /// <summary>Everything that was logged.</summary>
    public ConcurrentQueue<LogEntry> Logged { get; } = new();

    /// <summary>The logged errors that were not expected. Any of them fails the play.</summary>
    public IReadOnlyCollection<LogEntry> Errors => _errors;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(FrameTime));
            Stepping?.Invoke();
            FrameLoop.Run(FrameTime);
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step(Scalar.CeilToInt(seconds / FrameTime));

    /// <summary>Runs frames until the condition holds, and fails if it does not within that much of the game's real time.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 10f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new PlayException($"Waited {seconds} s in vain for {what}.\n{Describe()}");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (double end = Clock.RealTime + seconds; !condition(); Step())
        {
            if (Clock.RealTime >= end)
                return false;
        }

        return true;
    }

    /// <summary>Moves the date without running any frame.</summary>
    public void SkipClock(TimeSpan time) => WallClock.Advance(time);

    /// <summary>Requires that the oldest error not yet accounted for contains the text.</summary>
    public void ExpectError(string text)
    {
        if (!_errors.TryDequeue(out var error) || !error.Message.Contains(text, StringComparison.Ordinal))
            throw new PlayException($"Expected the error \"{text}\" but got: {error?.ToString() ?? "none"}");
    }

    /// <summary>Closes the game as closing its window would.</summary>
    public void Dispose()
    {
        Runtime.Stop();
        _capture?.Dispose();
    }

    private static string ConfigFile(string config, int index, string dataFolder)
    {
        if (!config.TrimStart().StartsWith('{'))
            return config;

        string path = Path.Combine(dataFolder, $"config-{index}.json");
        File.WriteAllText(path, config);
        return path;
    }

    private void Record(LogEntry entry)
    {
        Logged.Enqueue(entry);
        if (entry.Severity == LogSeverity.Error && entry.Message != DeviceInfo.LowMemoryReport)
            _errors.Enqueue(entry);
    }
}
