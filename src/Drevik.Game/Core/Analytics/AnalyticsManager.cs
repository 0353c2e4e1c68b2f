namespace Drevik.Game.Core.Analytics;

/// <summary>The short way to send a custom event.</summary>
public static class AnalyticsManager
{
    public static void TrackCustomEvent(string eventId, IReadOnlyDictionary<string, object> parameters) =>
        Tessaline.TrackCustomEvent(eventId, parameters);
}
