namespace Drevik.Game.Core.Sdk;

/// <summary>What the service knows of where the player lives.</summary>
public static class PrivacyUtils
{
    /// <summary>The device's two-letter country code; empty when it has none.</summary>
    public static string GetLocale() =>
        DeviceInfo.Locale.Split('-', '_').Skip(1).FirstOrDefault(part => part.Length == 2)?.ToUpperInvariant() ?? "";
}
