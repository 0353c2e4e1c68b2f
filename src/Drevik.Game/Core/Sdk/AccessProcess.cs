/*
 * Grants access when the stored flag is exactly 1 or the settings allow testers.
 */
namespace Drevik.Game.Core.Sdk;

/// <summary>Tells testers from players.</summary>
public static class AccessProcess
{
    public static bool HasAccess() =>
        Preferences.GetInt("accessButton", 0) == 1 || Tessaline.GetItemOrDefault<SdkSettings>().TesterAccess;
}
