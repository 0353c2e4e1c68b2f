/*
 * Maps the device's language to a code and checks that code against the loaded set.
 * Localization.Initialize calls GetLanguageCode once the set is mounted, and keeps the result as
 * its current language.
 */
namespace Drevik.Foundation.Texts;

/// <summary>Finds the language to start in.</summary>
public static class LocalizationLanguageCode
{
    public const string englishLanguageCode = "EN";
    public const string hebrewLanguageCode = "HE";

    private const string _noRegistryDefaultMessage =
        "{0} is not defined in the localization registry. Switching to English as default.";

    /// <summary>
    /// The codes are in upper case because LocalizationSet keys its languages that way and
    /// ContainsKey compares exactly.
    /// </summary>
    public static string SystemLanguageToLanguageCode() => DeviceInfo.Language switch
    {
        DeviceLanguage.Arabic => "AR",
        DeviceLanguage.ChineseSimplified => "ZH-CN",
        DeviceLanguage.ChineseTraditional => "ZH-TW",
        DeviceLanguage.French => "FR",
        DeviceLanguage.German => "DE",
        DeviceLanguage.Hebrew => hebrewLanguageCode,
        DeviceLanguage.Indonesian => "ID",
        DeviceLanguage.Italian => "IT",
        DeviceLanguage.Japanese => "JA",
        DeviceLanguage.Korean => "KO",
        DeviceLanguage.Portuguese => "PT",
        DeviceLanguage.Russian => "RU",
        DeviceLanguage.Spanish => "ES",
        DeviceLanguage.Thai => "TH",
        _ => englishLanguageCode,
    };

    /// <summary>The device's language if the set has it, and English otherwise.</summary>
    public static string GetLanguageCode(LocalizationSet set)
    {
        string code = SystemLanguageToLanguageCode();
        if (set.languages.ContainsKey(code))
            return code;

        EngineLog.Error(string.Format(_noRegistryDefaultMessage, code));
        // Returned without a look at the set: if that has no EN either, GetTranslation finds no
        // registry and gives an empty text.
        return englishLanguageCode;
    }
}
