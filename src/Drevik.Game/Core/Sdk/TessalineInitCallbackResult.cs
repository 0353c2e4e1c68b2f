namespace Drevik.Game.Core.Sdk;

/// <summary>What the publisher's service reports when it has started.</summary>
public readonly record struct TessalineInitCallbackResult(
    bool AdsConsentGranted, bool AnalyticsConsentGranted, bool IsEmbargoCountry);
