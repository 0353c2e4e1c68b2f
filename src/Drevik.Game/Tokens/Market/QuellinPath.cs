namespace Drevik.Game.Tokens.Market;

/// <summary>
/// Puts names from the wallet and the servers into addresses. Each segment and query value is escaped, so that no name can
/// reach another path or add a parameter; letters, digits and "-", ".", "_", "~" stay as they are.
/// </summary>
internal static class QuellinPath
{
    /// <summary>The escaped value; an empty one, "." and ".." are refused, as they would name no place or the one above.</summary>
    public static string Segment(string? value, string what)
    {
        if (value is null or "" or "." or "..")
            throw new ArgumentException($"\"{value}\" is not a {what}.", nameof(value));
        return Uri.EscapeDataString(value);
    }

    /// <summary>The path of a token below the game's: the token name without the game's name, one segment per dotted part.</summary>
    public static string TokenTail(string fqtn, string fqgn)
    {
        string rest = fqtn.Replace(fqgn, "", StringComparison.Ordinal);
        return string.Join('/', rest.Split('.').Select(Uri.EscapeDataString));
    }
}
