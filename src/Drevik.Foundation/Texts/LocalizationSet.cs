/*
 * Turns each language column of a sheet into a LanguageRegistry, and clears the registries it kept
 * when it is disposed.
 */
namespace Drevik.Foundation.Texts;

/// <summary>A sheet's texts by upper-case language code and key. Of a repeated key or language, the first counts.</summary>
public sealed class LocalizationSet : IDisposable
{
    public LocalizationSet(LocalizationSheet sheet)
    {
        foreach (var (column, languageCode) in sheet.languageCodes.Index())
        {
            var registry = new LanguageRegistry();
            // The code at index n pairs with translations[n], so each row needs at least as many
            // texts as there are codes.
            foreach (var row in sheet.translationRows)
            {
                if (!registry.translations.TryAdd(row.key, row.translations[column]))
                    EngineLog.Error($"Ignoring, You already have a key called [{row.key}] in your google sheet!");
            }

            // Makes "en" and "EN" one language, found under "EN".
            string code = languageCode.ToUpperInvariant();
            if (!languages.TryAdd(code, registry))
                EngineLog.Error($"Ignoring, You already have a language called [{code}] in your google sheet (check row 3)!");
        }
    }

    /// <summary>
    /// Ordered, because Localization.KeyExist takes the first language's keys as the valid ones.
    /// </summary>
    public OrderedDictionary<string, LanguageRegistry> languages { get; } = [];

    public void Dispose()
    {
        foreach (var registry in languages.Values)
            registry.Dispose();
        languages.Clear();
    }
}
