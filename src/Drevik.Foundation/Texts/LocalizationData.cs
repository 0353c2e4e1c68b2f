namespace Drevik.Foundation.Texts;

/// <summary>The versions of the translation table, and which of them is in use.</summary>
public sealed class LocalizationData : Asset
{
    /// <summary>Negative for none.</summary>
    public int selectedSheetIndex = -1;

    public List<LocalizationSheet> sheetVersions = [];

    public LocalizationSheet? SelectedSheet =>
        sheetVersions.ElementAtOrDefault(Math.Min(selectedSheetIndex, sheetVersions.Count - 1));
}
