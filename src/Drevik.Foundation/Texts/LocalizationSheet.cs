namespace Drevik.Foundation.Texts;

/// <summary>One version of the translation table: a column for each language and a row for each key.</summary>
public sealed record LocalizationSheet(string name, string[] languageCodes, LocalizationRow[] translationRows);
