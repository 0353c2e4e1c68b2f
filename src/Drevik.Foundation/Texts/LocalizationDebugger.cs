namespace Drevik.Foundation.Texts;

/// <summary>Checks layouts in debug builds: L steps through the languages, and O shows the longest text of every key.</summary>
public sealed class LocalizationDebugger : Component
{
    public bool longestStringModeEnabled;

    internal Key _debugKeyForNextLanguage = Key.L;
    internal Key _debugKeyForLongestStringMode = Key.O;

    private int _forcedIndex = -1;

    protected override void OnWake() => Object.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(_debugKeyForNextLanguage) && Localization.LanguageCodes is { Count: > 0 } codes)
        {
            longestStringModeEnabled = false;
            _forcedIndex = (_forcedIndex + 1) % codes.Count;
            Localization.forcedLanguage = codes[_forcedIndex];
            Localization.TranslateAll();
        }

        if (Keyboard.WasPressed(_debugKeyForLongestStringMode))
        {
            longestStringModeEnabled = true;
            Localization.TranslateAll();
        }
    }
}
