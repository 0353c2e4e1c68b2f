namespace Drevik.Content.Sounds.Synthesis;

/// <summary>
/// A recording in the making, to which sounds are added at times in seconds. In a loop, what runs over the end wraps round.
/// </summary>
internal sealed class Take(float[] samples, int channels, bool loops, int seed)
{
    public const float Tick = 1f / Mixer.SampleRate;

    private readonly Random _random = new(seed);

    /// <summary>Tunes strike the same few notes again and again.</summary>
    private readonly Dictionary<(Timbre, float, float, float), float[]> _notes = [];

    /// <summary>Where the sounds added next stand, from -1 (left) to 1.</summary>
    public float Pan { get; set; }

    public static int Frames(float seconds) => Scalar.RoundToInt(seconds * Mixer.SampleRate);

    /// <summary>A number in a range. The same take always draws the same ones.</summary>
    public float Any(float min, float max) => Scalar.Lerp(min, max, _random.NextSingle());

    public Take Tone(Timbre timbre, float hz, float seconds, float at = 0f, float gain = 1f) =>
        Glide(timbre, hz, hz, seconds, at, gain);

    public Take Glide(Timbre timbre, float fromHz, float toHz, float seconds, float at = 0f, float gain = 1f)
    {
        var key = (timbre, fromHz, toHz, seconds);
        if (!_notes.TryGetValue(key, out float[]? wave))
            _notes[key] = wave = timbre.Render(seconds, fromHz, toHz);
        return Add(wave, at, gain);
    }

    /// <summary>Plays a line of <see cref="Notation"/> with the given seconds to a step.</summary>
    public Take Play(Timbre timbre, string line, float step, float at = 0f, float gain = 1f)
    {
        foreach (var note in Notation.Read(line))
            Tone(timbre, Notation.Hz(note.Name), note.Length * step, at + note.Start * step, gain);
        return this;
    }

    /// <summary>A burst of noise in a band that sweeps between two frequencies.</summary>
    /// <param name="swell">The share of its time spent rising: near 0 is a hit, a half is a gust.</param>
    /// <param name="width">1 is a broad hiss, 0.1 almost a whistle.</param>
    public Take Noise(
        float fromHz, float toHz, float seconds, float at = 0f, float gain = 1f, float swell = 0.02f, float width = 0.8f)
    {
        var wave = new float[Frames(seconds)];
        float low = 0f, band = 0f, soft = 0f;
        for (int i = 0; i < wave.Length; i++)
        {
            float t = (float)i / wave.Length;
            float tuning = 2f * MathF.Sin(MathF.PI * Tick * fromHz * MathF.Pow(toHz / fromHz, t));
            low += tuning * band;
            band += tuning * (Any(-1f, 1f) - low - width * band);
            soft += MathF.Min(1.5f * tuning, 0.45f) * (band - soft);

            // Narrow and low bands hold less of the noise, and are turned up to match.
            float level = t < swell ? Scalar.SmoothStep(0f, 1f, t / swell) : MathF.Pow((1f - t) / (1f - swell), 3f - 2f * swell);
            wave[i] = soft * level * MathF.Sqrt(width / tuning);
        }

        return Add(wave, at, gain);
    }

    /// <summary>Spreads small sounds unevenly over a stretch of time: debris, sparks, raindrops. Each is told its time.</summary>
    public Take Scatter(int count, float from, float to, Action<float> add)
    {
        for (int i = 0; i < count; i++)
            add(Scalar.Lerp(from, to, (i + Any(0f, 0.9f)) / count));
        return this;
    }

    /// <summary>Puts what has been added so far into a small hall.</summary>
    public Take Room(float amount)
    {
        for (int channel = 0; channel < channels; channel++)
        {
            var hall = new Reverb(spread: 23 * channel);
            Filter(channel, sample => sample + amount * hall.Next(sample));
        }

        return this;
    }

    /// <summary>Takes out rumble, sets the loudest sample to a peak and, unless it loops, lets the end fade.</summary>
    public void Master(float peak)
    {
        for (int channel = 0; channel < channels; channel++)
        {
            float rumble = 0f;
            Filter(channel, sample => sample - (rumble += 0.005f * (sample - rumble)));
        }

        float gain = peak / samples.Max(MathF.Abs);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= loops ? gain : Scalar.SmoothStep(0f, gain, (samples.Length - 1 - i) / (0.15f * samples.Length));
    }

    private Take Add(float[] wave, float at, float gain)
    {
        int frames = samples.Length / channels, start = Frames(at);
        int count = loops ? wave.Length : Math.Min(wave.Length, frames - start);
        for (int channel = 0; channel < channels; channel++)
        {
            float level = channels == 1 ? gain : gain * MathF.Sqrt(1f + (channel == 0 ? -Pan : Pan));
            for (int i = 0; i < count; i++)
                samples[(start + i) % frames * channels + channel] += wave[i] * level;
        }

        return this;
    }

    private void Filter(int channel, Func<float, float> next)
    {
        // In a loop the filter hears the ending first, so that it crosses the seam in the state it would be in.
        int leadIn = loops ? Math.Min(samples.Length, Frames(2f) * channels) : 0;
        for (int i = samples.Length - leadIn + channel; i < samples.Length; i += channels)
            next(samples[i]);
        for (int i = channel; i < samples.Length; i += channels)
            samples[i] = next(samples[i]);
    }
}
