/*
 * Plays a cue by taking a player from the pool, letting the cue fill in its audio source and
 * starting it. A player that falls silent raises OnComplete, which switches it off and returns it
 * to the pool. Looping players are also listed under their cue, so that Stop can find them.
 */
namespace Drevik.Game.Core.Feedback;

/// <summary>Plays cues on pooled audio players.</summary>
public sealed class FeedbackManager : Asset
{
    public const string HapticsPlayerPrefKey = "vibrateOn";

    internal AudioController audioControllerPrefab = null!;

    private readonly Dictionary<FeedbackData, List<AudioController>> loopedSounds = [];

    public static bool HapticsEnabled => SoundSettings.vibrateOn && QxGameManager.gameGlobalsRemoteTune.hapticEnabled;

    private GenericPool<AudioController> Pool => field ??= new(CreatePlayer, player => player.Object.Destroy());

    public void Initialize()
    {
        Pool.ClearPool();
        loopedSounds.Clear();
    }

    public void Play(FeedbackData cue)
    {
        if (cue.playHaptics && HapticsEnabled)
            Haptics.Play(cue.hapticPreset);

        var player = Pool.Get();
        // A reused player was switched off when it went back to the pool.
        player.Object.SetActive(true);
        cue.ApplyTo(player.AudioSource);
        player.AudioSource.Play();
        if (!cue.Looped)
            return;

        if (!loopedSounds.TryGetValue(cue, out var players))
            loopedSounds[cue] = players = [];
        players.Add(player);
    }

    /// <summary>Ends the loops of a cue.</summary>
    public void Stop(FeedbackData cue)
    {
        if (!loopedSounds.TryGetValue(cue, out var players))
            return;

        // Only silences the sources; each player then reports completion in its own frame and is
        // pooled there.
        players.ForEach(player => player.AudioSource.Stop());
        players.Clear();
    }

    private AudioController CreatePlayer()
    {
        var instance = audioControllerPrefab.Object.Instantiate();
        instance.KeepAcrossScenes();
        var player = instance.Get<AudioController>();
        // Subscribed once at creation, not per play, or a reused player would be pooled several
        // times over.
        player.OnComplete += OnAudioComplete;
        return player;
    }

    private void OnAudioComplete(AudioController player)
    {
        player.Object.SetActive(false);
        Pool.Pool(player);
    }
}
