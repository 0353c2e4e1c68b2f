namespace Drevik.Game.Core.Saves;

/// <summary>Keeps each save among the preferences, so that a purchase and its price are stored together or not at all.</summary>
public sealed class PlayerPrefSaver : Saver
{
    protected override void OnSave(string key, string text) => Preferences.SetString(key, text);

    protected override bool OnTryLoad(string key, out string text)
    {
        text = Preferences.GetString(key, "");
        return Preferences.HasKey(key);
    }

    protected override void OnClear(string key) => Preferences.Delete(key);
}
