namespace Drevik.Game.Core.Sdk;

/// <summary>Who a custom event is meant for.</summary>
public enum AnalyticsProvider
{
    PelmoraAnalytics,
    DesignEventAnalytics,
}
