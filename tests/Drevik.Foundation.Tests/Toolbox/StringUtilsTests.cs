/*
 * Checks text helpers with plain input and output: wildcard matching, the reading and writing of
 * queries and server addresses, and quoting.
 */
using Drevik.Foundation.Toolbox.Strings;

namespace Drevik.Foundation.Tests.Toolbox;

public sealed class StringUtilsTests
{
    /// <summary>
    /// One star stops at a slash and two cross it. A question mark needs exactly one character, so
    /// "ab?" does not match "ab"; case is ignored.
    /// </summary>
    [Theory]
    [InlineData("a/*/c", "a/x/c", true)]
    [InlineData("a/*", "a/x/y", false)]
    [InlineData("a/**", "a/x/y", true)]
    [InlineData("A?C", "abc", true)]
    [InlineData("ab?", "ab", false)]
    [InlineData("a??d", "a", false)]
    [InlineData("a?*", "a", false)]
    public void MatchesWildcards(string pattern, string value, bool expected) =>
        Assert.Equal(expected, StringUtils.GlobMatch(pattern, value));

    [Fact]
    public void ReadsAndWritesAddresses()
    {
        // The empty pair is skipped, the later "a" wins and loses what follows its second equals
        // sign, and a bare "c" gets an empty value. A plus stays a plus, so it is written back as
        // %2B.
        var query = StringUtils.QueryToDictionary("a=0&&a=1=2&b=&c&x%20y=1+1");
        Assert.Equal("a='1' b='' c='' x y='1+1' ", StringUtils.DictToString(query));
        Assert.Equal("a=1&b=&c=&x%20y=1%2B1", StringUtils.DictionaryToQuery(query));
        Assert.Equal("host/api/items", StringUtils.CombineUri("host/api", "//items"));

        // A port that is not a number becomes 0, while the host is kept.
        StringUtils.ParseServer("host:70x", out string? host, out int port);
        Assert.Equal(("host", 0), (host, port));
    }

    /// <summary>
    /// The raw string keeps its backslashes as typed; its outer spaces only separate the quotes and
    /// are trimmed away.
    /// </summary>
    [Fact]
    public void QuotesAsSourceCodeWould() =>
        Assert.Equal(""" "a\0\a\n\r\"\\\u0001\u00e9" """.Trim(), StringUtils.ToLiteral("a\0\a\n\r\"\\\u0001é"));
}
