namespace Drevik.Game.Core.Sdk;

/// <summary>One line of the analytics journal. <c>Kind</c> is "custom", "design", "game", "item" or "ad".</summary>
public sealed record AnalyticsEvent(DateTime Time, string Kind, string Name, object? Data);
