namespace Drevik.Game.Core.Sdk;

/// <summary>What comes with a custom event.</summary>
public sealed record CustomEventParameters(
    IReadOnlyDictionary<string, object>? Properties,
    string? Type,
    IReadOnlyList<AnalyticsProvider>? Providers,
    IReadOnlyDictionary<string, object>? Context);
