namespace Drevik.Foundation.Texts;

/// <summary>The texts of one language, by key.</summary>
public sealed class LanguageRegistry : IDisposable
{
    public Dictionary<string, string> translations { get; } = [];

    public void Dispose() => translations.Clear();
}
