namespace Drevik.Foundation.Texts;

/// <summary>Lets a button show the game in another language.</summary>
public sealed class LocalizationTest : Component
{
    public void SwitchLanguage(string code)
    {
        Localization.forcedLanguage = code;
        Localization.TranslateAll();
    }
}
