/*
 * Holds the switch and duration of this advertisement, and prints them in the invariant culture,
 * so 12.5 keeps its point under any locale.
 */
namespace Drevik.Game.Core.Config;

/// <summary>The advertisement beside the inactivity window.</summary>
public sealed class MRECInactivityAdsConfig : IRemoteRecord
{
    public bool IsEnabled;
    public float InactityScreenMrecDuration = 12f;

    public override string ToString() =>
        FormattableString.Invariant($"IsEnabled = {IsEnabled}, ShowDelay = {InactityScreenMrecDuration}");
}
