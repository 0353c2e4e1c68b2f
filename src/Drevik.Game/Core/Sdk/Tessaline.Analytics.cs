/*
 * Turns the game's reports into AnalyticsEvents: the public methods choose a kind and a name, and
 * Record checks the privacy switch and appends to Journal. Journal is made on first use, even by a
 * mere subscription to EventRecorded. Stop disposes it, and the next use makes a new one without
 * the earlier subscribers.
 */
namespace Drevik.Game.Core.Sdk;

public static partial class Tessaline
{
    private const string AnalyticsKey = "sdk_analytics";

    private static AnalyticsJournal? _journal;

    /// <summary>Raised for every event that is recorded.</summary>
    public static event Action<AnalyticsEvent> EventRecorded
    {
        add => Journal.Recorded += value;
        remove => Journal.Recorded -= value;
    }

    /// <summary>The player's privacy switch. While it is off, nothing is recorded.</summary>
    public static bool AnalyticsEnabled
    {
        // With nothing stored the switch counts as on.
        get => Preferences.GetInt(AnalyticsKey, 1) == 1;
        set => Preferences.SetInt(AnalyticsKey, value ? 1 : 0);
    }

    public static AnalyticsJournal Journal =>
        _journal ??= new AnalyticsJournal(Runtime.Host.DataFolder is { } folder ? Path.Join(folder, "analytics.jsonl") : null);

    public static void TrackCustomEvent(
        string eventName,
        IReadOnlyDictionary<string, object>? eventProperties = null,
        string? type = null,
        IReadOnlyList<AnalyticsProvider>? analyticsProviders = null,
        IReadOnlyDictionary<string, object>? eventContextProperties = null) =>
        Record("custom", eventName, new CustomEventParameters(eventProperties, type, analyticsProviders, eventContextProperties));

    /// <summary>Records a design event: an id, with or without a number.</summary>
    public static void TrackDesignEvent(string eventId, float? value = null) => Record("design", eventId, value);

    public static void OnGameStarted(GameStartedParameters parameters) => Record("game", "started", parameters);

    public static void OnGameFinished(GameFinishedParameters parameters)
    {
        Record("game", "finished", parameters);
        // Counted outside Record, so that the pacing of interstitials goes on while analytics are
        // off.
        _pacing.GameFinished();
    }

    public static void OnItemTransaction(ItemTransactionParameters parameters) => Record("item", "transaction", parameters);

    private static void Record(string kind, string name, object? data)
    {
        // Read anew for each event, so a flipped switch takes effect with the next one; while off,
        // EventRecorded is not raised from here either.
        if (AnalyticsEnabled)
            Journal.Append(new AnalyticsEvent(Clock.UtcNow, kind, name, data));
    }
}
