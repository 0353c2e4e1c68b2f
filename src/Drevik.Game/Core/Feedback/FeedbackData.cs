namespace Drevik.Game.Core.Feedback;

/// <summary>A cue: a short sound, perhaps with a haptic, that never plays more often than its interval allows.</summary>
public sealed class FeedbackData : Asset
{
    /// <summary>The least seconds of real time between two plays.</summary>
    internal float frequency = 0.05f, maxFrequency = 0.1f;

    internal float volume = 1f, maxVolume = 1f;
    internal float pitch = 1f, maxPitch = 1f;

    /// <summary>Draws the value anew for each play, between itself and its maximum.</summary>
    internal bool randomizeFrequency, randomizeVolume, randomizePitch;

    internal bool playHaptics;
    internal HapticPreset hapticPreset;

    /// <summary>One is drawn for each play.</summary>
    internal AudioClip[] clips = [];

    internal MixerGroup? mixerChannel;
    internal FeedbackManager feedbackManager = null!;

    private double nextPlayTime;

    /// <summary>The sound goes on until <see cref="Stop"/>.</summary>
    public bool Looped { get; set; }

    public void Play()
    {
        if (Clock.RealTime < nextPlayTime)
            return;

        feedbackManager.Play(this);
        nextPlayTime = Clock.RealTime + Draw(randomizeFrequency, frequency, maxFrequency);
    }

    public void Stop() => feedbackManager.Stop(this);

    internal void ApplyTo(AudioSource source)
    {
        source.Clip = Dice.Pick(clips);
        source.Volume = Draw(randomizeVolume, volume, maxVolume);
        source.Pitch = Draw(randomizePitch, pitch, maxPitch);
        source.Group = mixerChannel;
        source.Loop = Looped;
    }

    private static float Draw(bool randomize, float value, float max) => randomize ? Dice.Range(value, max) : value;
}
