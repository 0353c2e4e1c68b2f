namespace Drevik.Foundation.Texts;

/// <summary>Holds the translation table and chooses among its sheets.</summary>
public static class LocalizationIO
{
    /// <summary>A table registered at this resource path takes the place of the files that ship.</summary>
    public const string ResourcePath = "LocData";

    private static LocalizationData? _data;

    static LocalizationIO() => Runtime.Stopped += Dispose;

    public static event Action? sheetChanged;

    public static LocalizationData Data => _data ?? Initialize();

    public static bool HasData => Data.sheetVersions.Count > 0;

    public static LocalizationSheet? Sheet => Data.SelectedSheet;

    public static LocalizationData Initialize() => _data = Assets.TryLoad<LocalizationData>(ResourcePath) ?? TextTables.Load();

    public static void Dispose() => _data = null;

    /// <summary>Gives three nulls when no sheet is selected.</summary>
    public static void SetupSheet(out string[]? languageCodes, out string[]? translationKeys, out LocalizationSet? set)
    {
        var sheet = Sheet;
        languageCodes = sheet?.languageCodes;
        translationKeys = sheet?.translationRows.Select(row => row.key).ToArray();
        set = sheet is null ? null : new LocalizationSet(sheet);
    }

    /// <summary>Does nothing for an index without a sheet.</summary>
    public static void SelectSheet(int index)
    {
        if (index < 0 || index >= Data.sheetVersions.Count)
            return;

        Data.selectedSheetIndex = index;
        sheetChanged?.Invoke();
    }

    public static int SheetIndexOf(string name) => Data.sheetVersions.FindIndex(sheet => sheet.name == name);

    public static string[]? GetSheetNames() => HasData ? [.. Data.sheetVersions.Select(sheet => sheet.name)] : null;
}
