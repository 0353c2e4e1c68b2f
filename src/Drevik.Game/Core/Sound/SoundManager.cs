namespace Drevik.Game.Core.Sound;

/// <summary>Plays the music and the units' voices, and keeps the mixer in line with the player's switches.</summary>
[RunOrder(-100)]
public sealed partial class SoundManager : Component
{
    internal AudioSource musicSource = null!, eventSource = null!;
    internal AudioClip menuLoop = null!, gameLoop = null!, cityLoop = null!, survivalmenuLoop = null!, survivalgameLoop = null!;
    internal AudioClip startMusic = null!, winMusic = null!, loseMusic = null!;
    internal MixerSnapshot allOnSnapshot = null!, allOffSnapshot = null!, masterOffSnapshot = null!;
    internal MixerSnapshot soundOffSnapshot = null!, musicOffSnapshot = null!;

    /// <summary>The track that is playing is survival's.</summary>
    private bool survival;

    public static SoundManager Instance
    {
        get => field = field.OrNull() ?? SceneLoader.Find<SoundManager>()!;
        private set;
    }

    public MusicState state { get; private set; }

    private float HalfLoop => menuLoop.Length / 2f;

    /// <summary>Tracks change on the half-loop, so that the beat carries on.</summary>
    private float SecondsToHalfLoop => (menuLoop.Length - musicSource.Time % HalfLoop) % HalfLoop;

    /// <summary>Makes ready for a new level.</summary>
    public void Reset()
    {
        ReclaimEmitters();
        UpdateSoundSettings(0f);
        PlayMenuMusic();
    }

    /// <summary>Fades the mixer to what the switches say, over that many seconds.</summary>
    public void UpdateSoundSettings(float time)
    {
        var snapshot = (SoundSettings.soundOn, SoundSettings.musicOn) switch
        {
            _ when !QxGameGlobals.masterSoundOn => masterOffSnapshot,
            (true, true) => allOnSnapshot,
            (true, false) => musicOffSnapshot,
            (false, true) => soundOffSnapshot,
            (false, false) => allOffSnapshot,
        };
        snapshot.TransitionTo(time);
    }

    public void StartInterstitial() => masterOffSnapshot.TransitionTo(1f);

    public void EndInterstitial() => UpdateSoundSettings(0f);

    public void PlayMenuMusic()
    {
        if (!SoundSettings.musicOn || IsOnTrack(MusicState.menu))
            return;

        Enter(MusicState.menu);
        StartMenuTrack();
    }

    public void PlayGameMusic()
    {
        if (!SoundSettings.musicOn || IsOnTrack(MusicState.game))
            return;

        Enter(MusicState.game);
        CallLater(StartGameTrack, SecondsToHalfLoop);
    }

    /// <summary>Starts even while music is off; the mixer keeps it silent.</summary>
    public void PlayCityMusic()
    {
        if (state == MusicState.city && musicSource.Clip == cityLoop && musicSource.IsPlaying)
            return;

        Enter(MusicState.city);
        Play(musicSource, cityLoop);
        eventSource.Stop();
    }

    public void PlayWinMusic()
    {
        // The sting leads into the boundary; when that is too near, both wait for the next quarter.
        var lead = HalfLoop / 8f;
        var boundary = SecondsToHalfLoop < lead ? SecondsToHalfLoop + HalfLoop / 2f : SecondsToHalfLoop;
        ReturnToMenu(PlayWinSting, boundary - lead, boundary);
    }

    public void PlayLoseMusic() => ReturnToMenu(PlayLoseSting, SecondsToHalfLoop, SecondsToHalfLoop);

    public void StopMusic()
    {
        Enter(MusicState.off);
        musicSource.Stop();
        eventSource.Stop();
    }

    protected override void OnWake()
    {
        Instance = this;
        ReclaimEmitters();
        UpdateSoundSettings(0f);
    }

    private static void Play(AudioSource source, AudioClip clip)
    {
        source.Clip = clip;
        source.Play();
    }

    private bool IsOnTrack(MusicState track) => state == track && survival == QxGameManager.isSurvival;

    /// <summary>Whatever was scheduled belongs to the state that is left.</summary>
    private void Enter(MusicState next)
    {
        CancelCalls();
        state = next;
    }

    private void ReturnToMenu(Action sting, float stingDelay, float trackDelay)
    {
        if (!SoundSettings.musicOn || state == MusicState.menu)
            return;

        Enter(MusicState.menu);
        CallLater(sting, stingDelay);
        CallLater(StartMenuTrack, trackDelay);
    }

    private void StartMenuTrack()
    {
        survival = QxGameManager.isSurvival;
        Play(musicSource, survival ? survivalmenuLoop : menuLoop);
    }

    private void StartGameTrack()
    {
        survival = QxGameManager.isSurvival;
        Play(musicSource, survival ? survivalgameLoop : gameLoop);
        Play(eventSource, startMusic);
    }

    private void PlayWinSting() => Play(eventSource, winMusic);

    private void PlayLoseSting() => Play(eventSource, loseMusic);
}
