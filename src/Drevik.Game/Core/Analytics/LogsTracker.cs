/*
 * Listens to the engine's log between Start and Stop, and turns each entry above Info into a
 * LogMessage in a queue limited to 200. Start and Stop must come in pairs, since a second Start
 * would record each entry twice.
 */
using System.Globalization;

namespace Drevik.Game.Core.Analytics;

/// <summary>Keeps the latest warnings and errors for the debugger.</summary>
public sealed class LogsTracker
{
    private readonly FixedSizedQueue<LogMessage> _messages = new() { Limit = 200 };

    public event Action<LogMessage>? OnIssueMessageReceived;

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<LogMessage> Messages => _messages.GetReadOnlyCollection();

    public int CountOf(LogSeverity type) => Messages.Count(message => message.LogType == type);

    public void Start() => EngineLog.Written += Capture;

    public void Stop() => EngineLog.Written -= Capture;

    private void Capture(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Info)
            return;

        var time = Clock.Now.ToString("t", CultureInfo.InvariantCulture);
        var message = new LogMessage(entry.Severity, time, entry.Message, entry.Exception?.StackTrace ?? "");
        // Queued before the event is raised, so a listener that reads Messages finds the new one
        // there.
        _messages.Enqueue(message);
        OnIssueMessageReceived?.Invoke(message);
    }
}
