namespace Drevik.Engine.Audio;

/// <summary>
/// Plays clips. Its position and <see cref="IsPlaying"/> follow real time, whether or not there is a sound device.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>The one-shots, after the clip itself when that is playing.</summary>
    private readonly List<Playback> _playbacks = [];

    private float _startTime;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>0..1; values outside are clamped.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>None takes the clip's own group.</summary>
    public MixerGroup? Group { get; set; }

    /// <summary>Whether the sound comes from where the object is.</summary>
    public bool Positional { get; set; }

    /// <summary>Farther than this from the listener, a positional sound grows fainter.</summary>
    public float FullVolumeDistance { get; set; } = 40f;

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => _playbacks.Count > 0;

    /// <summary>Seconds into the clip. Set while stopped, it is where the next <see cref="Play"/> begins.</summary>
    public float Time
    {
        get => IsPlayingClip ? (float)_playbacks[0].Time % _playbacks[0].Clip.Length : _startTime;
        set
        {
            _startTime = Scalar.Clamp(value, 0f, Clip?.Length ?? 0f);
            if (IsPlayingClip)
                Play();
        }
    }

    private bool IsPlayingClip => _playbacks is [{ IsOneShot: false }, ..];

    private float Speed => MathF.Max(Pitch, 0f);

    /// <summary>Starts <see cref="Clip"/>, in place of whatever clip was started this way before.</summary>
    public void Play()
    {
        if (IsPlayingClip)
        {
            _playbacks[0].Voice.Release();
            _playbacks.RemoveAt(0);
        }

        if (Clip is not null)
            Begin(0, new Playback(Clip, 1f, IsOneShot: false) { Time = _startTime });
        _startTime = 0f;
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1f) =>
        Begin(_playbacks.Count, new Playback(clip, volume, IsOneShot: true));

    public void Stop()
    {
        foreach (var playback in _playbacks)
            playback.Voice.Release();
        _playbacks.Clear();
        _startTime = 0f;
    }

    internal void Advance(double seconds)
    {
        for (int i = _playbacks.Count - 1; i >= 0; i--)
        {
            var playback = _playbacks[i];
            playback.Time += seconds * Speed;
            if (Loops(playback))
                playback.Time %= playback.Clip.FullLength;

            // The device runs a little behind the clock, so a finished clip's voice is left to ring out.
            if (playback.Time >= playback.Clip.FullLength)
                _playbacks.RemoveAt(i);
            else
                _playbacks[i] = Sound(playback, isNew: false);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Begin(int index, Playback playback)
    {
        if (!IsActiveAndEnabled)
            return;

        _playbacks.Insert(index, Sound(playback, isNew: true));
        Mixer.Follow(this, playback.Clip);
    }

    private bool Loops(in Playback playback) => Loop && !playback.IsOneShot;

    /// <summary>Brings the playback's voice up to date. A loop that has none yet keeps asking for one.</summary>
    private Playback Sound(Playback playback, bool isNew)
    {
        if (Mixer.Output is not { } output)
            return playback;

        var (nearness, pan) = Positional ? AudioListener.Hear(Transform.Position, FullVolumeDistance) : (1f, 0f);
        float volume = Scalar.Clamp01(Volume) * playback.Volume * nearness * Mixer.VolumeOf(Group ?? playback.Clip.Group);
        var tone = new Voice.Settings(volume * MathF.Min(1f, 1f - pan), volume * MathF.Min(1f, 1f + pan), Speed, Loops(playback));

        if (!playback.Voice.TryAdjust(tone) && (isNew || tone.Loop))
            playback.Voice = output.Start(playback.Clip, playback.Time, tone);
        return playback;
    }

    private record struct Playback(AudioClip Clip, float Volume, bool IsOneShot)
    {
        public double Time { get; set; }

        public VoiceHandle Voice { get; set; }
    }
}
