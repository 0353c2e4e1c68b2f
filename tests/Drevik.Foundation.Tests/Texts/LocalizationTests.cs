/*
 * Covers text lookup by key and language, the labels that follow the language, the report of
 * broken or incomplete tables, and the culture used for dates. Most tests first call Use, which
 * sets the device's locale and registers an in-memory table under the path Localization reads
 * from, and only then ask for texts. One test registers nothing and so checks the shipped table.
 */
using System.Text.RegularExpressions;

namespace Drevik.Foundation.Tests.Texts;

public sealed class LocalizationTests : EngineTest
{
    /// <summary>
    /// Mixes both line endings, a comment, an empty line and an empty FR cell. The doubled
    /// backslash puts a backslash and an n in the file, which come back as a line break.
    /// </summary>
    private const string Table = "key\tEN\tFR\r\n# A comment\n\nhello\tHello\\nyou\tSalut\nblank\tBlank\t\nwide\tMow\tillili\n";

    /// <summary>
    /// The region is ignored, so fr-CA finds FR. Neither sv-SE nor th-TH has a column and both get
    /// English, but only TH is reported as an error.
    /// </summary>
    [Theory]
    [InlineData("fr-CA", "Salut", null)]
    [InlineData("sv-SE", "Hello\nyou", null)]
    [InlineData("th-TH", "Hello\nyou", "TH is not defined")]
    public void StartsInTheDevicesLanguageOrInEnglish(string locale, string expected, string? error)
    {
        Use(locale, Table);

        Assert.Equal(expected, Localization.GetTranslation("hello"));
        if (error is not null)
            ExpectError(error);
    }

    [Fact]
    public void OnlyAnUnknownLanguageFallsBackToEnglish()
    {
        Use("fr", Table);

        // An empty cell in a language the table has stays empty; SV, which has no column, gets the
        // English text instead.
        Assert.Equal("", Localization.GetTranslation("blank"));
        Assert.Equal("Blank", Localization.GetTranslation("blank", "SV"));
        // Keys are case-sensitive: "Hello" misses although "hello" exists, and a miss gives an
        // empty string.
        Assert.Equal("", Localization.GetTranslation("Hello", logError: false));
        ExpectError("Key: <color=cyan>Hello</color> doesn't exist.");
    }

    [Fact]
    public void MistakesInTheFilesAreReportedAndLeftOut()
    {
        // The files become 0.tsv to 2.tsv. In 1.tsv one row lacks a cell and one repeats a key,
        // where the earlier text wins; 2.tsv has its languages in another order and is refused
        // whole, so "swapped" is unknown too.
        Use("en", Table, "key\tEN\tFR\nshort\tShort\nhello\tHi\tCoucou", "key\tFR\tEN\nswapped\tOui\tYes");

        Assert.Equal("Hello\nyou", Localization.GetTranslation("hello"));
        Assert.False(Localization.KeyExist("short") || Localization.KeyExist("swapped"));
        foreach (string error in (string[])["1.tsv:2 has 2 cells", "2.tsv must begin", "called [hello]", "called [hello]"])
            ExpectError(error);
    }

    [Fact]
    public void LabelsFollowTheLanguageAndHiddenOnesCatchUp()
    {
        Use("en", Table);
        Label shown = Translated("hello"), hidden = Translated("hello");
        hidden.Object.SetActive(false);

        Localization.SetLanguage("FR");
        // No frame runs between this and the check, so activation itself must refresh a label that
        // missed the change.
        hidden.Object.SetActive(true);

        Assert.Equal(("Salut", "Salut"), (shown.Text, hidden.Text));
    }

    [Fact]
    public void DebugKeysShowTheWidestTextsAndThenForceALanguage()
    {
        Restart(new Host { IsDebugBuild = true });
        Use("fr", Table);
        var label = Translated("wide");

        // Width is not the number of letters: "Mow" beats "illili", and the language stays FR
        // while it is shown.
        Keyboard.Press(Key.O);
        RunFrames();
        Assert.Equal(("Mow", "FR"), (label.Text, Localization.LanguageCode));

        Keyboard.Press(Key.L);
        RunFrames();
        // The language forced by the key press wins over this call, so the code stays EN.
        Localization.SetLanguage("FR");
        Assert.Equal("EN", Localization.LanguageCode);
    }

    [Fact]
    public void EveryShippedTextIsTranslatedWithTheSamePlaceholders()
    {
        // Keeps only the brace and digits, so "{0}" and "{0:N0}" both count as "{0". Sorting lets
        // a translation change the order of its placeholders, but not their number.
        static IEnumerable<string> Placeholders(string text) =>
            Regex.Matches(text, @"\{\d+").Select(match => match.Value).Order();
        DeviceInfo.Locale = "en";

        Assert.Equal(["EN", "FR", "DE", "ES"], Localization.LanguageCodes);
        Assert.DoesNotContain(LocalizationIO.Sheet!.translationRows, row => row.translations.Any(
            text => text.Length == 0 || !Placeholders(text).SequenceEqual(Placeholders(row.translations[0]))));
    }

    [Theory]
    [InlineData("de-AT", "März", null)]
    [InlineData("th-TH", "March", "TH is not defined")]
    public void DatesAreWrittenInTheLanguageOfTheTexts(string locale, string month, string? error)
    {
        // TH has neither a column nor a definition, so its dates turn English along with its texts
        // instead of following the device.
        Use(locale, "key\tEN\tDE\nhello\tHello\tHallo");

        Assert.Equal(month, new DateTime(2027, 3, 1).ToString("MMMM", Localization.Culture));
        if (error is not null)
            ExpectError(error);
    }

    [Fact]
    public void GapsNameEachEmptyCellAndEachTranslationThatChangedItsMarks()
    {
        // "fine" and the German "icon" only move their marks and must pass. "lost" drops {0} in FR
        // and changes its format in DE, and the French "icon" names another sprite; with the empty
        // cell that makes exactly four gaps.
        var sheet = TextTables.Assemble([("gaps.tsv", string.Join('\n',
            "key\tEN\tFR\tDE",
            "fine\t<b>{0}</b> of {1}\t{1} : <b>{0}</b>\t<b>{0}</b> von {1}",
            "empty\tHello\t\tHallo",
            "lost\tLevel {0}\tNiveau\tLevel {0:N0}",
            "icon\t<sprite name=gem> {0}\t<sprite name=coin> {0}\t{0} <sprite name=gem>"))]);

        string[] gaps = [.. TranslationGaps.Find(sheet)];

        Assert.Equal(4, gaps.Length);
        foreach (string gap in (string[])["\"empty\" is empty in FR", "\"lost\" in FR", "\"lost\" in DE", "\"icon\" in FR"])
            Assert.Contains(gaps, line => line.Contains(gap, StringComparison.Ordinal));
    }

    private static void Use(string locale, params string[] files)
    {
        DeviceInfo.Locale = locale;
        var sheet = TextTables.Assemble(files.Select((text, index) => ($"{index}.tsv", text)));
        var table = new LocalizationData { selectedSheetIndex = 0, sheetVersions = [sheet] };
        Assets.Register(LocalizationIO.ResourcePath, () => table);
    }

    /// <summary>
    /// Runs frames before returning, so that the Translator has filled the label by the time a test
    /// reads it.
    /// </summary>
    private Label Translated(string key)
    {
        var label = SceneObject.Ui("Text").With(new Label(), new Translator { key = key }).Instantiate().Get<Label>();
        RunFrames();
        return label;
    }
}
