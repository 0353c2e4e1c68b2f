namespace Drevik.Foundation.Texts;

/// <summary>Assembles the translation table from tab-separated files, one for each feature.</summary>
public static class TextTables
{
    private const string Folder = "texts";

    /// <summary>The table that ships with the game.</summary>
    public static LocalizationData Load()
    {
        var files = AssetFiles.List(Folder, "*.tsv").Select(path => (path, AssetFiles.ReadText(path)));
        return new LocalizationData { selectedSheetIndex = 0, sheetVersions = [Assemble(files)] };
    }

    /// <summary>The first header names the languages. A header or row that does not fit it is reported and left out.</summary>
    public static LocalizationSheet Assemble(IEnumerable<(string Path, string Text)> files)
    {
        string[]? header = null;
        List<LocalizationRow> rows = [];
        foreach (var (path, text) in files)
        {
            if (ReadLines(text) is not [var first, .. var body])
                continue;

            header ??= first.Cells;
            if (!first.Cells.SequenceEqual(header))
            {
                EngineLog.Error($"{path} must begin with the columns {string.Join(", ", header)}.");
                continue;
            }

            foreach (var (number, cells) in body)
            {
                if (cells.Length == header.Length)
                    rows.Add(new LocalizationRow(cells[0], cells[1..]));
                else
                    EngineLog.Error($"{path}:{number} has {cells.Length} cells in place of {header.Length}.");
            }
        }

        return new LocalizationSheet(Folder, header?[1..] ?? [], [.. rows]);
    }

    private static (int Number, string[] Cells)[] ReadLines(string text) =>
    [
        .. text.ReplaceLineEndings("\n").Split('\n').Index()
            .Where(line => !string.IsNullOrWhiteSpace(line.Item) && !line.Item.StartsWith('#'))
            .Select(line => (line.Index + 1, line.Item.Replace(@"\n", "\n").Split('\t'))),
    ];
}
