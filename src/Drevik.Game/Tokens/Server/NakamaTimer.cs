namespace Drevik.Game.Tokens.Server;

/// <summary>The backend session's scheduler, on unscaled time: calls once after a delay, or every frame until cancelled.</summary>
public sealed class NakamaTimer : Component
{
    private readonly List<NakamaDelayedCallback> _entries = [];

    /// <summary>Entries still waiting.</summary>
    public IReadOnlyList<NakamaDelayedCallback> Entries => _entries;

    public void DelayedCallback(Action callback, float seconds) =>
        _entries.Add(new(Clock.UnscaledTime + seconds, callback, periodic: false));

    public void UpdateCallback(Action callback) => _entries.Add(new(0f, callback, periodic: true));

    /// <summary>Removes every entry of that callback: the same method on the same object.</summary>
    public void CancelCallback(Action callback) => _entries.RemoveAll(entry => Equals(entry.Callback, callback));

    /// <summary>Forgets every entry, those of this frame too.</summary>
    public void CancelAll() => _entries.Clear();

    protected override void OnFrame()
    {
        float now = Clock.UnscaledTime;
        // Callbacks may add and cancel entries: a snapshot is run, and an entry cancelled meanwhile is skipped.
        foreach (var entry in _entries.Where(entry => entry.CallbackTime <= now).ToList())
        {
            if (!_entries.Contains(entry))
                continue;

            if (!entry.Periodic)
                _entries.Remove(entry);
            EngineLog.Guard(entry.Callback, this);
        }
    }
}
