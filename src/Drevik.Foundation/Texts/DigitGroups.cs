using System.Globalization;

namespace Drevik.Foundation.Texts;

/// <summary>Whole numbers with their thousands set apart as the player's language writes them: 12,480, 12 480 or 12.480.</summary>
public static class DigitGroups
{
    /// <summary>The key of the separator, which each language's column of the texts holds.</summary>
    public const string SeparatorKey = "digit-group-separator";

    public static string Of(long value) => value is > -1000 and < 1000
        ? value.ToString(CultureInfo.InvariantCulture)
        : value.ToString("#,0", CultureInfo.InvariantCulture).Replace(",", Localization.GetTranslation(SeparatorKey), StringComparison.Ordinal);
}
