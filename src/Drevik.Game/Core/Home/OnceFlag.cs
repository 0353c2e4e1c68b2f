namespace Drevik.Game.Core.Home;

/// <summary>A preference that marks something shown once, such as an unlock popup; each change is saved at once.</summary>
public static class OnceFlag
{
    public static bool Get(string key) => Preferences.GetInt(key) == 1;

    public static void Set(string key, bool value)
    {
        Preferences.SetInt(key, value ? 1 : 0);
        Preferences.Flush();
    }
}
