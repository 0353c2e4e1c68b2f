namespace Drevik.Content.Sounds.Synthesis;

/// <summary>An instrument, as a sum of sine waves that die away. With no corners in its wave, it cannot sound harsh.</summary>
internal sealed record Timbre(params Overtone[] Overtones)
{
    private const float VibratoHz = 5.3f;
    private const float BendSeconds = 0.025f;
    private const float HighestHz = 11_000f;

    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds that it takes to fall silent once the note is over.</summary>
    public float Release { get; init; } = 0.08f;

    /// <summary>How far a held note wavers, as a share of its frequency.</summary>
    public float Vibrato { get; init; }

    /// <summary>How far above its frequency a note begins, as a share of it: a drum starts high, a horn a little low.</summary>
    public float Bend { get; init; }

    /// <summary>A note, with its release, that glides from one frequency to another.</summary>
    public float[] Render(float seconds, float fromHz, float toHz)
    {
        var wave = new float[Take.Frames(seconds + Release)];
        var turns = new double[wave.Length];
        double turn = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            float time = i * Take.Tick;
            float waver = Vibrato * Scalar.Clamp01(3f * time - 0.3f) * MathF.Sin(MathF.Tau * VibratoHz * time);
            float hz = fromHz * MathF.Pow(toHz / fromHz, MathF.Min(time / seconds, 1f));
            turns[i] = turn += hz * (1f + waver + Bend * MathF.Exp(-time / BendSeconds)) * Take.Tick;
        }

        foreach (var (ratio, gain, decay) in Overtones.Where(overtone => overtone.Ratio * MathF.Max(fromHz, toHz) < HighestHz))
        {
            float level = gain, fall = MathF.Exp(-Take.Tick / decay);
            for (int i = 0; i < wave.Length && level > 1e-4f; i++, level *= fall)
                wave[i] += level * MathF.Sin((float)(turns[i] * ratio % 1) * MathF.Tau);
        }

        for (int i = 0; i < wave.Length; i++)
        {
            float time = i * Take.Tick;
            wave[i] *= Scalar.SmoothStep(0f, 1f, time / Attack) * Scalar.SmoothStep(1f, 0f, (time - seconds) / Release);
        }

        return wave;
    }
}
