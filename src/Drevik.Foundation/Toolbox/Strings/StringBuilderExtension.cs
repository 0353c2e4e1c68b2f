using System.Text;

namespace Drevik.Foundation.Toolbox.Strings;

/// <summary>Reading a text builder as if it were a text.</summary>
public static class StringBuilderExtension
{
    public static void Append(this StringBuilder builder, params string[] strList) => builder.AppendJoin("", strList);

    public static bool IsNullOrEmpty(this StringBuilder? builder) => builder is not { Length: > 0 };

    public static int IndexOf(this StringBuilder sb, string value, int startIndex = 0) =>
        startIndex > sb.Length ? -1 : sb.ToString().IndexOf(value, startIndex, StringComparison.Ordinal);

    public static string Substring(this StringBuilder sb, int startingIndex, int length) => sb.ToString(startingIndex, length);
}
