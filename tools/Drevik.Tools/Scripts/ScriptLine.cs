using System.Globalization;

namespace Drevik.Tools.Scripts;

/// <summary>One command of a script, with the rest of its line.</summary>
internal sealed record ScriptLine(int Number, string Command, string Text)
{
    /// <summary>Blank lines and those that start with "#" are skipped.</summary>
    public static ScriptLine[] Parse(string script) =>
    [
        .. script.Split('\n')
            .Select((line, index) => (Words: line.Trim().Split(' ', 2, StringSplitOptions.TrimEntries), Number: index + 1))
            .Where(line => line.Words[0] is not ("" or ['#', ..]))
            .Select(line => new ScriptLine(line.Number, line.Words[0], line.Words.ElementAtOrDefault(1) ?? "")),
    ];

    public float[] Numbers() =>
        [.. Text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(word => float.Parse(word, CultureInfo.InvariantCulture))];

    public override string ToString() => $"line {Number} ({Command} {Text})";
}
