/*
 * Defines the instruments as Timbre values, which a Take renders into notes. Some list their
 * overtones one by one as ratio, gain and decay; the others pass two formulas to Harmonic, which
 * fills in whole-number ratios, and then set their envelope using "with". Vowel does the same for
 * a given pitch, with gains shaped by Resonance.
 */
namespace Drevik.Content.Sounds.Synthesis;

/// <summary>The toy orchestra.</summary>
internal static class Timbres
{
    /// <summary>
    /// The overtone at 9.9 is gone within a few hundredths of a second, which leaves a knock at the
    /// start. Render drops it for notes from about 1111 Hz up, where it would pass 11,000 Hz.
    /// </summary>
    public static readonly Timbre Marimba =
        new(new(1f, 1f, 0.28f), new(4f, 0.3f, 0.06f), new(9.9f, 0.07f, 0.015f)) { Release = 0.25f };

    public static readonly Timbre Bell =
        new(new(1f, 1f, 0.45f), new(2f, 0.3f, 0.25f), new(3f, 0.12f, 0.12f), new(5.4f, 0.08f, 0.04f)) { Release = 0.6f };

    public static readonly Timbre Chime =
        new(new(1f, 1f, 0.11f), new(2f, 0.2f, 0.06f), new(4.2f, 0.08f, 0.02f)) { Release = 0.25f };

    /// <summary>
    /// Higher overtones are both fainter and shorter, so a note starts bright and mellows: the
    /// second has a gain of about 0.44 and a decay of 0.26 s.
    /// </summary>
    public static readonly Timbre Lute =
        Harmonic(9, n => 1f / MathF.Pow(n, 1.2f), n => 0.45f / MathF.Pow(n, 0.8f)) with { Release = 0.15f };

    public static readonly Timbre Harp = Harmonic(5, n => 1f / (n * n), n => 0.6f / n) with { Release = 0.5f };

    public static readonly Timbre Flute = new(new(1f, 1f, 3f), new(2f, 0.2f, 2f), new(3f, 0.12f, 1f), new(4f, 0.04f, 0.1f))
    {
        Attack = 0.035f,
        Vibrato = 0.006f,
    };

    /// <summary>
    /// The bend starts a 440 Hz note near 425 Hz, and it slides up within a few hundredths of a
    /// second.
    /// </summary>
    public static readonly Timbre Horn = Harmonic(10, n => MathF.Exp(-0.42f * (n - 1)), n => 1.6f / MathF.Sqrt(n)) with
    {
        Attack = 0.03f,
        Vibrato = 0.004f,
        Bend = -0.035f,
    };

    /// <summary>
    /// Overtones barely decay, so the envelope shapes the sound. A note shorter than the 0.3 s
    /// attack never reaches full level.
    /// </summary>
    public static readonly Timbre Strings = Harmonic(6, n => 1f / MathF.Pow(n, 1.6f), _ => 6f) with
    {
        Attack = 0.3f,
        Release = 0.45f,
        Vibrato = 0.003f,
    };

    /// <summary>Rich in its second and third overtones, which is all that small speakers can give of it.</summary>
    public static readonly Timbre Bass = new(new(1f, 1f, 0.5f), new(2f, 0.6f, 0.3f), new(3f, 0.3f, 0.16f), new(4f, 0.14f, 0.08f))
    {
        Attack = 0.008f,
        Release = 0.05f,
    };

    /// <summary>
    /// A bend of 1.2 starts the note at 2.2 times its frequency: C2, about 65 Hz, drops from 144
    /// Hz.
    /// </summary>
    public static readonly Timbre Drum =
        new(new(1f, 1f, 0.08f), new(1.6f, 0.3f, 0.04f), new(2.3f, 0.15f, 0.02f)) { Bend = 1.2f, Release = 0.2f };

    public static readonly Timbre Wood =
        new(new(1f, 1f, 0.022f), new(2.4f, 0.4f, 0.01f), new(4.1f, 0.15f, 0.005f)) { Attack = 0.001f };

    public static readonly Timbre Steel =
        new(new(1f, 1f, 0.05f), new(1.51f, 0.7f, 0.07f), new(2.76f, 0.45f, 0.04f), new(4.07f, 0.25f, 0.02f))
        {
            Attack = 0.001f,
            Release = 0.15f,
        };

    /// <summary>A round, plain tone for pops, drops and slides.</summary>
    public static readonly Timbre Bubble = new(new(1f, 1f, 0.4f), new(2f, 0.12f, 0.1f)) { Attack = 0.005f, Release = 0.04f };

    /// <summary>A small voice near a frequency, singing the vowel that two resonances of the mouth make.</summary>
    public static Timbre Vowel(float hz, float firstFormant, float secondFormant) =>
        Harmonic(9, n => 0.3f / n + Resonance(n * hz, firstFormant) + 0.45f * Resonance(n * hz, secondFormant), _ => 0.5f) with
        {
            Attack = 0.02f,
            Release = 0.06f,
            Vibrato = 0.03f,
            Bend = -0.15f,
        };

    /// <summary>
    /// Gives 1 at the formant, 0.5 at 160 Hz to either side and 0.2 at 320 Hz.
    /// </summary>
    private static float Resonance(float hz, float formant) => 1f / (1f + MathF.Pow((hz - formant) / 160f, 2f));

    /// <summary>
    /// Numbers overtones from 1, so the formulas may divide by n. Records compare arrays by
    /// reference, so two timbres built from equal arguments are still different keys in a Take's
    /// store of notes.
    /// </summary>
    private static Timbre Harmonic(int count, Func<int, float> gain, Func<int, float> decay) =>
        new([.. Enumerable.Range(1, count).Select(n => new Overtone(n, gain(n), decay(n)))]);
}
