namespace Drevik.Foundation.Texts;

/// <summary>Stands beside a <see cref="Translator"/>, and can turn its text into capitals.</summary>
public sealed class CapsTranslator : Component
{
    public void Capitalize()
    {
        var label = Object.Get<Label>();
        label.Text = label.Text.ToUpperInvariant();
    }

    protected override void OnFirstFrame() => Object.Get<Translator>().Translate();
}
