using System.Text.RegularExpressions;

namespace Drevik.Foundation.Texts;

/// <summary>Finds the texts that a language lacks, or whose translation lost or gained a placeholder or a tag.</summary>
public static partial class TranslationGaps
{
    /// <summary>One line for each faulty cell, naming its key and language; the first language is the model.</summary>
    public static IEnumerable<string> Find(LocalizationSheet sheet)
    {
        foreach (var row in sheet.translationRows)
        {
            string[] model = Marks(row.translations[0]);
            for (int column = 0; column < row.translations.Length; column++)
            {
                string text = row.translations[column], language = sheet.languageCodes[column];
                if (text.Length == 0)
                    yield return $"The text \"{row.key}\" is empty in {language}";
                else if (column > 0 && !Marks(text).SequenceEqual(model))
                    yield return $"The text \"{row.key}\" in {language} has other placeholders or tags than in {sheet.languageCodes[0]}: \"{text}\"";
            }
        }
    }

    /// <summary>Placeholders and rich-text tags, in no particular order, since a translation may move them.</summary>
    private static string[] Marks(string text) => [.. MarkPattern().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)];

    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]*>")]
    private static partial Regex MarkPattern();
}
