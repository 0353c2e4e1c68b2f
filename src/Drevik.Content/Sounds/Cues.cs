namespace Drevik.Content.Sounds;

/// <summary>Makes feedback cues out of clips.</summary>
internal sealed class Cues : IContentPack
{
    private const string ManagerPath = "Feedback/Manager";

    public static FeedbackManager Manager => Assets.Load<FeedbackManager>(ManagerPath);

    /// <summary>A flying coin arrives.</summary>
    public static FeedbackData Coin => Of(Sfx.CoinArrive, HapticPreset.Selection);

    public static FeedbackData Gem => Of(Sfx.GemArrive, HapticPreset.Selection);

    public static FeedbackData Star => Of(Sfx.Star, HapticPreset.LightImpact);

    /// <summary>Any other flying reward arrives.</summary>
    public static FeedbackData Pop => Of(Sfx.Pop, HapticPreset.Selection);

    public static FeedbackData Of(AudioClip clip, HapticPreset? haptic = null) => Of([clip], haptic);

    /// <summary>A cue that plays one of the clips, a little louder or softer each time.</summary>
    public static FeedbackData Of(AudioClip[] clips, HapticPreset? haptic = null) => new()
    {
        Name = clips[0].Name,
        feedbackManager = Manager,
        clips = clips,
        mixerChannel = SoundMix.Effects,
        randomizeVolume = true,
        volume = 0.85f,
        playHaptics = haptic is not null,
        hapticPreset = haptic ?? default,
    };

    public void Register(ContentRegistry content) => content.Asset(ManagerPath, () =>
    {
        var player = new SceneObject("Cue player");
        var controller = player.Add(new AudioController { AudioSource = player.Add<AudioSource>() });
        return new FeedbackManager { audioControllerPrefab = controller };
    });
}
