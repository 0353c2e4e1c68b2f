/*
 * Passes reports on to Tessaline through virtual methods, which a subclass can override. Custom
 * events name both providers and carry their properties as event context, whereas the start and
 * finish of a game are handed over unchanged.
 */
namespace Drevik.Game.Core.Analytics;

/// <summary>Forwards reports to both of the game's analytics providers.</summary>
public class TrackingManager
{
    private static readonly AnalyticsProvider[] Providers =
        [AnalyticsProvider.PelmoraAnalytics, AnalyticsProvider.DesignEventAnalytics];

    public virtual void TrackCustomEvent(string eventName, IReadOnlyDictionary<string, object> properties) =>
        Tessaline.TrackCustomEvent(eventName, analyticsProviders: Providers, eventContextProperties: properties);

    public virtual void OnGameStarted(GameStartedParameters parameters) => Tessaline.OnGameStarted(parameters);

    public virtual void OnGameFinished(GameFinishedParameters parameters) => Tessaline.OnGameFinished(parameters);
}
