namespace Drevik.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are made only when someone is there to hear them.</summary>
public sealed class AudioClip : Asset
{
    private readonly Lazy<float[]> _samples;

    /// <param name="render">Fills the samples, channels interleaved, at the mixer's rate. It may run on any thread.</param>
    public AudioClip(string name, float seconds, Action<float[]> render, bool stereo = false)
    {
        Name = name;
        Frames = Math.Max(1, (int)Math.Round((double)seconds * Mixer.SampleRate));
        Channels = stereo ? 2 : 1;
        _samples = new Lazy<float[]>(() =>
        {
            var samples = new float[Frames * Channels];
            render(samples);
            return samples;
        });
    }

    public int Frames { get; }

    public int Channels { get; }

    /// <summary>
    /// Cuts a long tune into equal verses. To the game it is then a short loop, whose beat is easy to wait for; to the ear it
    /// brings the next verse each time round.
    /// </summary>
    public int Verses { get; init; } = 1;

    /// <summary>The seconds of one verse, at a pitch of 1.</summary>
    public float Length => FullLength / Verses;

    /// <summary>The seconds of all verses together.</summary>
    public float FullLength => (float)Frames / Mixer.SampleRate;

    /// <summary>Where the clip is mixed when its source names no group.</summary>
    public MixerGroup? Group { get; init; }

    public bool IsRendered => _samples.IsValueCreated;

    /// <summary>Renders the samples unless that is done already.</summary>
    public float[] Render() => _samples.Value;
}
