using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Drevik.Foundation.Toolbox.Strings;

/// <summary>Joining, escaping, comparing and matching texts.</summary>
public static partial class StringUtils
{
    public const char WildcardMultiChar = '*';
    public const string WildcardDeep = "**";
    public const char WildcardOneChar = '?';
    public const string DefaultJoinSeparator = ", ";

    public static StringBuilder StartBuilder() => new();

    public static string FinishBuilder(StringBuilder builder) => builder.ToString();

    /// <summary>The format's arguments are a key and its value.</summary>
    public static string DictToString<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> items, string format = "")
    {
        format = string.IsNullOrEmpty(format) ? "{0}='{1}' " : format;
        return string.Concat(items.Select(item => string.Format(CultureInfo.InvariantCulture, format, item.Key, item.Value)));
    }

    /// <summary>Absent items are skipped.</summary>
    public static string Join<T>(IEnumerable<T>? objs, string? sep = null) =>
        string.Join(sep ?? DefaultJoinSeparator, objs?.Where(item => item is not null) ?? []);

    public static string GetIsoTimeStr(DateTime dt) => dt.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);

    /// <summary>The midnight of a day written as yyyyMMdd.</summary>
    public static string GetIsoTimeStr(string dts) =>
        GetIsoTimeStr(DateTime.ParseExact(dts, "yyyyMMdd", CultureInfo.InvariantCulture));

    /// <summary>The raw 16-bit units; unlike an encoding, this keeps half of a surrogate pair as it is.</summary>
    public static byte[] GetBytes(string str) => MemoryMarshal.AsBytes(str.AsSpan()).ToArray();

    public static string GetString(byte[] bytes) => int.IsEvenInteger(bytes.Length)
        ? new string(MemoryMarshal.Cast<byte, char>(bytes))
        : throw new ArgumentException("A text takes two bytes for each character.", nameof(bytes));

    /// <summary>Whether either text is a suffix of the other.</summary>
    public static bool EndsWith(string a, string b) =>
        a.EndsWith(b, StringComparison.Ordinal) || b.EndsWith(a, StringComparison.Ordinal);

    /// <summary>Whether either text is a prefix of the other.</summary>
    public static bool StartsWith(string a, string b) =>
        a.StartsWith(b, StringComparison.Ordinal) || b.StartsWith(a, StringComparison.Ordinal);

    public static bool Contains(string source, string toCheck, StringComparison comp) => source.Contains(toCheck, comp);

    public static bool IsWildcard(string path) => path.AsSpan().ContainsAny(WildcardOneChar, WildcardMultiChar);

    /// <summary>Ignores case. "?" is any character, "*" any run within a piece of a path, and "**" any run at all.</summary>
    public static bool GlobMatch(string pattern, string value)
    {
        if (pattern.Contains(WildcardDeep))
            pattern = pattern.Replace(WildcardDeep, $"{WildcardMultiChar}");
        else if (pattern.AsSpan().Count(UriSeparator) != value.AsSpan().Count(UriSeparator))
            return false;

        for (int position = 0; position < pattern.Length; position++)
        {
            char wanted = pattern[position];
            if (wanted == WildcardMultiChar)
                return MatchesAnyTail(pattern[(position + 1)..], value, position);
            if (position == value.Length)
                return false;
            if (wanted != WildcardOneChar && char.ToUpperInvariant(wanted) != char.ToUpperInvariant(value[position]))
                return false;
        }

        return pattern.Length == value.Length;
    }

    /// <summary>The text as source code would quote it.</summary>
    public static string ToLiteral(string source) => $"\"{string.Concat(source.Select(Escape))}\"";

    private static bool MatchesAnyTail(string pattern, string value, int from) =>
        Enumerable.Range(from, value.Length - from + 1).Any(start => GlobMatch(pattern, value[start..]));

    private static string Escape(char character) => character switch
    {
        '\0' => @"\0",
        >= '\a' and <= '\r' => $@"\{"abtnvfr"[character - '\a']}",
        '"' or '\'' or '\\' => $@"\{character}",
        >= ' ' and <= '~' => $"{character}",
        _ => $@"\u{(int)character:x4}",
    };
}
