namespace Drevik.Game.Core.Saves;

/// <summary>Where the texts of saves are kept.</summary>
public abstract class Saver : Asset
{
    public void Save(string key, string text) => OnSave(key, text);

    /// <summary>False, with an empty text, when nothing is kept under the key.</summary>
    public bool TryLoad(string key, out string text) => OnTryLoad(key, out text);

    public void Clear(string key) => OnClear(key);

    protected abstract void OnSave(string key, string text);

    protected abstract bool OnTryLoad(string key, out string text);

    protected abstract void OnClear(string key);
}
