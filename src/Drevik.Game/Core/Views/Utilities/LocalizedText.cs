using System.Globalization;

namespace Drevik.Game.Core.Views.Utilities;

/// <summary>
/// Binds to the label on its object and fills it with its key's text in the player's language, after a prefix and in capitals
/// if asked. Without a translation of the key, the English text it carries is shown.
/// </summary>
public sealed class LocalizedText : Component, IFillsAhead
{
    public string key = "", defaultEnglish = "", prefix = "";
    public bool upperCase;

    private Label? _text;
    private bool _isInitialized;

    protected override void OnEnable() => Refresh();

    public void FillAhead() => Refresh();

    public void Refresh()
    {
        if (!_isInitialized)
        {
            _isInitialized = true;
            _text = Object.Find<Label>();
            if (_text is null)
            {
                EngineLog.Error($"\"{Object.Name}\" has no text component to translate");
                Enabled = false;
                return;
            }
        }

        if (_text is null || key.Length == 0)
            return;

        var text = prefix + (Localization.KeyExist(key) ? Localization.GetTranslation(key) : defaultEnglish);
        _text.Text = upperCase ? text.ToUpper(CultureInfo.GetCultureInfo(Localization.LanguageCode)) : text;
    }
}
