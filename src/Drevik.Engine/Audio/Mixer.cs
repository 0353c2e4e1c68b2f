namespace Drevik.Engine.Audio;

/// <summary>
/// Keeps the playing sources in step with the clock and, once a host opens the output, mixes them for its device.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44_100;

    private static readonly List<AudioSource> _sources = [];
    private static double _time;

    static Mixer() => Runtime.Stopped += () =>
    {
        _sources.Clear();
        Started = null;
        (Levels, Output, _time) = (new GroupLevels(), null, 0);
    };

    /// <summary>
    /// Told of every clip that a source starts, with or without a device: a way to hear, from outside, what the game plays.
    /// </summary>
    public static event Action<AudioSource, AudioClip>? Started;

    /// <summary>The state that the mixer is in, or on its way to.</summary>
    public static MixerSnapshot? Snapshot => Levels.Snapshot;

    internal static GroupLevels Levels { get; private set; } = new();

    internal static MixerOutput? Output { get; private set; }

    public static float VolumeOf(MixerGroup? group) => Levels[group];

    /// <summary>
    /// Tells the mixer that a device will <see cref="Read"/>. Until then no clip is rendered and nothing is mixed.
    /// </summary>
    public static void OpenOutput() => Output ??= new MixerOutput();

    /// <summary>
    /// Fills the buffer with the next stereo samples, left first. The device may call this from a thread of its own.
    /// </summary>
    public static void Read(Span<float> samples)
    {
        if (Output is { } output)
            output.Read(samples);
        else
            samples.Clear();
    }

    internal static void Follow(AudioSource source, AudioClip clip)
    {
        Started?.Invoke(source, clip);
        if (!_sources.Contains(source))
            _sources.Add(source);
    }

    /// <summary>Moves the sources on to the frame's time, and passes their volumes, pitches and places to the output.</summary>
    internal static void Advance()
    {
        double seconds = Clock.RealTime - _time;
        _time = Clock.RealTime;
        foreach (var source in _sources)
            source.Advance(seconds);
        _sources.RemoveAll(static source => !source.IsPlaying);
    }
}
