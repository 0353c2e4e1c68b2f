namespace Drevik.Foundation.Texts;

/// <summary>Keeps the label on its object showing the text of one key.</summary>
public class Translator : Component, IFillsAhead
{
    public string key = "";

    internal bool _atStart = true;
    internal bool _onEnable = false;

    private Label? _textMesh;

    /// <summary>The language that the label was last translated for.</summary>
    private string? _translatedFor;

    private Label TextMesh => _textMesh ??= Object.Get<Label>();

    public virtual void Translate(string? language = null)
    {
        TextMesh.Text = Localization.GetTranslation(key, language, logError: false);
        _translatedFor = Localization.LanguageCode;
    }

    /// <summary>Translates before the label is first shown, as its first frame or its switching on would.</summary>
    public void FillAhead()
    {
        if ((_atStart || _onEnable) && _translatedFor != Localization.LanguageCode)
            Translate();
    }

    public void UpdateRightToLeft()
    {
        TextMesh.RightToLeft = Localization.IsRightToLeftLanguage;
        TextMesh.Alignment = TextMesh.RightToLeft ? Alignment.Right : Alignment.Left;
    }

    protected override void OnEnable()
    {
        // A change of language reaches only the labels that are shown; the others catch up here.
        if (_onEnable || (_translatedFor is not null && _translatedFor != Localization.LanguageCode))
            Translate();
    }

    protected override void OnFirstFrame()
    {
        if (_atStart)
            Translate();
    }
}
