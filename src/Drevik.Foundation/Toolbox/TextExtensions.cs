namespace Drevik.Foundation.Toolbox;

/// <summary>Writes one text into several labels.</summary>
public static class TextExtensions
{
    public static void SetText(this IEnumerable<Label>? texts, string text)
    {
        foreach (var label in texts ?? [])
            label.Text = text;
    }
}
