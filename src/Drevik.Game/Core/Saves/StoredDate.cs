using System.Globalization;

namespace Drevik.Game.Core.Saves;

/// <summary>
/// A date kept in the preferences as its packed 64-bit value written in decimal, which keeps whether it was local or UTC.
/// </summary>
public static class StoredDate
{
    /// <summary>The stored date; none when the key is empty, or unreadable, which is warned about and counts as empty.</summary>
    public static DateTime? Read(string key)
    {
        var text = Preferences.GetString(key);
        if (text.Length == 0)
            return null;

        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var packed))
        {
            try
            {
                return DateTime.FromBinary(packed);
            }
            catch (ArgumentException)
            {
            }
        }

        GameLog.LogWarning($"The date \"{text}\" under \"{key}\" is unreadable and counts as missing.");
        return null;
    }

    public static void Write(string key, DateTime date) =>
        Preferences.SetString(key, date.ToBinary().ToString(CultureInfo.InvariantCulture));
}
