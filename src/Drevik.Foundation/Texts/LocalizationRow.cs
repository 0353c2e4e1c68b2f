namespace Drevik.Foundation.Texts;

/// <summary>A key and its text in each language of the sheet, in the sheet's order.</summary>
public sealed record LocalizationRow(string key, string[] translations);
