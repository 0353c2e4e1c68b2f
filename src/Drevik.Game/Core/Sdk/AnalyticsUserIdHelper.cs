/*
 * Gives each installation one random id: the first call creates a GUID and stores it in
 * Preferences, and later calls read it back.
 */
namespace Drevik.Game.Core.Sdk;

/// <summary>The random id that stands for this installation.</summary>
public static class AnalyticsUserIdHelper
{
    private const string Key = "sdk_user_id";

    public static string GetUserId()
    {
        if (Preferences.GetString(Key, "") is { Length: > 0 } stored)
            return stored;

        var id = Guid.NewGuid().ToString();
        Preferences.SetString(Key, id);
        return id;
    }
}
