using System.Globalization;

namespace Drevik.Foundation.Texts;

/// <summary>Every text that the player reads, by key. The table loads on first use, in the device's language.</summary>
public static class Localization
{
    private const string English = LocalizationLanguageCode.englishLanguageCode;
    private const string _noLocalizationDatasetMessage = "No valid Localization dataset could be load.";
    private const string _keyDoesNotExistMessage = "Key: <color=cyan>{0}</color> doesn't exist.";

    private static bool _initialized;
    private static string _languageCode = English;
    private static string[]? _languageCodes;
    private static string[]? _translationKeys;
    private static LocalizationSet? _set;
    private static LocalizationDebugger? _debugger;

    static Localization()
    {
        LocalizationIO.sheetChanged += Mount;
        Runtime.Stopped += Dispose;
    }

    /// <summary>Raised after the texts on screen have been translated again.</summary>
    public static event Action? languageChanged;

    /// <summary>Set by debug tools; wins over the chosen language.</summary>
    public static string? forcedLanguage { get; set; }

    public static string LanguageCode => forcedLanguage ?? Loaded(ref _languageCode);

    /// <summary>Names months and days in the language of the texts; the invariant culture where the system lacks it.</summary>
    public static CultureInfo Culture
    {
        get
        {
            try
            {
                return CultureInfo.GetCultureInfo(LanguageCode);
            }
            catch (CultureNotFoundException)
            {
                return CultureInfo.InvariantCulture;
            }
        }
    }

    public static IReadOnlyList<string> LanguageCodes => Loaded(ref _languageCodes) ?? [];

    public static IReadOnlyList<string> TranslationKeys => Loaded(ref _translationKeys) ?? [];

    public static LocalizationSet? Set => Loaded(ref _set);

    public static bool IsValid => Set is not null;

    public static bool IsRightToLeftLanguage => LanguageCode == LocalizationLanguageCode.hebrewLanguageCode;

    /// <summary>An unknown key is logged, whatever the flag says, and reads as empty. An unknown language is English.</summary>
    public static string GetTranslation(string key, string? languageCode = null, bool logError = true)
    {
        if (!KeyExist(key))
        {
            EngineLog.Error(string.Format(_keyDoesNotExistMessage, key));
            return "";
        }

        if (_debugger is { longestStringModeEnabled: true })
            return GetLongestString(key);

        var languages = Set!.languages;
        var registry = languages.GetValueOrDefault(languageCode ?? LanguageCode) ?? languages.GetValueOrDefault(English);
        return registry?.translations[key] ?? "";
    }

    public static void SetLanguage(string code)
    {
        Initialize();
        _languageCode = code;
        TranslateAll();
    }

    public static bool KeyExist(string? key) =>
        key is not null && Set?.languages is { Count: > 0 } languages && languages.GetAt(0).Value.translations.ContainsKey(key);

    /// <summary>The widest of the key's translations.</summary>
    public static string GetLongestString(string key) =>
        Set?.languages.Values.Select(registry => registry.translations.GetValueOrDefault(key, "")).MaxBy(GetRoughLength) ?? "";

    /// <summary>An estimate of a text's width that needs no font.</summary>
    public static int GetRoughLength(string text) => text.Sum(character => character switch
    {
        'M' or 'W' or 'm' or 'w' => 4,
        'I' or 'i' or 'l' => 1,
        _ => 2,
    });

    public static void TranslateAll()
    {
        foreach (var translator in SceneLoader.FindAll<Translator>())
            translator.Translate();
        languageChanged?.Invoke();
    }

    /// <summary>Loads the table and picks the language, unless that has been done.</summary>
    public static void Initialize()
    {
        if (_initialized)
            return;

        _initialized = true;
        Mount();
        if (_set is null)
        {
            EngineLog.Error(_noLocalizationDatasetMessage);
            return;
        }

        _languageCode = LocalizationLanguageCode.GetLanguageCode(_set);
        TranslateAll();
        if (Runtime.Host.IsDebugBuild)
            _debugger = SceneObject.Create(nameof(LocalizationDebugger)).Add<LocalizationDebugger>();
    }

    /// <summary>Reads the selected sheet. Texts on screen stay as they are.</summary>
    public static void Mount() => LocalizationIO.SetupSheet(out _languageCodes, out _translationKeys, out _set);

    public static void Dispose()
    {
        _set?.Dispose();
        (_set, _languageCodes, _translationKeys, _debugger) = (null, null, null, null);
        (_initialized, _languageCode, forcedLanguage, languageChanged) = (false, English, null, null);
    }

    /// <summary>By reference, so that the field is read after the table has loaded.</summary>
    private static T Loaded<T>(ref T member)
    {
        Initialize();
        return member;
    }
}
