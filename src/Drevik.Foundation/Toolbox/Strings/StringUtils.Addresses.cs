using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Drevik.Foundation.Toolbox.Strings;

public static partial class StringUtils
{
    public const char QuerySeparator = '&';
    public const char QueryAssign = '=';
    public const char UriSeparator = '/';
    public const char ServerSeparator = ':';

    public static string DictionaryToQuery(IReadOnlyDictionary<string, string> parms) =>
        string.Join(QuerySeparator, parms.Select(pair => QueryPair(Uri.EscapeDataString(pair.Key), pair.Value)));

    /// <summary>A later key overwrites an earlier one, and a plus sign stays a plus sign.</summary>
    public static Dictionary<string, string> QueryToDictionary(string? query)
    {
        Dictionary<string, string> pairs = [];
        foreach (string pair in query?.Split(QuerySeparator, StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            string[] pieces = pair.Split(QueryAssign);
            pairs[Uri.UnescapeDataString(pieces[0])] = pieces.Length > 1 ? Uri.UnescapeDataString(pieces[1]) : "";
        }

        return pairs;
    }

    /// <summary>Pairs to append to a query that already has one. The keys are not escaped.</summary>
    public static string GetJoinedUrlParams(params KeyValuePair<string, string>[] parms) =>
        string.Concat(parms.Select(pair => QuerySeparator + QueryPair(pair.Key, pair.Value)));

    [return: NotNullIfNotNull(nameof(uri))]
    public static string? FixBaseUri(string? uri) => uri is null || EndsWith(uri, $"{UriSeparator}") ? uri : uri + UriSeparator;

    public static string CombineUri(string? baseUri, string relUri) => FixBaseUri(baseUri) + relUri.TrimStart(UriSeparator);

    /// <summary>Splits "host:port". The port is 0 when it is missing or not a number.</summary>
    public static void ParseServer(string? input, out string? addr, out int port)
    {
        string[] pieces = string.IsNullOrEmpty(input) ? [] : input.Split(ServerSeparator);
        addr = pieces.FirstOrDefault();
        port = int.TryParse(pieces.ElementAtOrDefault(1), CultureInfo.InvariantCulture, out int number) ? number : 0;
    }

    private static string QueryPair(string key, string value) => $"{key}{QueryAssign}{Uri.EscapeDataString(value)}";
}
