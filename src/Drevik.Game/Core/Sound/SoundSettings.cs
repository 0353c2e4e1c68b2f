namespace Drevik.Game.Core.Sound;

/// <summary>The player's three switches. The settings screens write them here, and all that sounds or buzzes reads them.</summary>
public static class SoundSettings
{
    public static bool soundOn
    {
        get => Preferences.GetInt("sound_On", 1) == 1;
        set => WriteAndMix("sound_On", value);
    }

    public static bool musicOn
    {
        get => Preferences.GetInt("music_On", 1) == 1;
        set => WriteAndMix("music_On", value);
    }

    public static bool vibrateOn
    {
        get => Preferences.GetInt(FeedbackManager.HapticsPlayerPrefKey, 0) == 1;
        set => Preferences.SetInt(FeedbackManager.HapticsPlayerPrefKey, value ? 1 : 0);
    }

    private static void WriteAndMix(string key, bool on)
    {
        Preferences.SetInt(key, on ? 1 : 0);
        SoundManager.Instance.UpdateSoundSettings(0f);
    }
}
