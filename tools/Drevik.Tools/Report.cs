namespace Drevik.Tools;

/// <summary>How every verb ends: one line of key=value pairs, and an exit code.</summary>
internal static class Report
{
    public static int Finish(bool succeeded, params (string Key, object Value)[] figures)
    {
        Console.WriteLine(string.Join(' ', figures.Select(figure => FormattableString.Invariant($"{figure.Key}={figure.Value}"))));
        return succeeded ? 0 : 1;
    }
}
