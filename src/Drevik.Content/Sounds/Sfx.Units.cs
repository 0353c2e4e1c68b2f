using Drevik.Content.Sounds.Synthesis;
using static Drevik.Content.Sounds.Synthesis.Synth;
using static Drevik.Content.Sounds.Synthesis.Timbres;

namespace Drevik.Content.Sounds;

/// <summary>
/// The sound effects: soft, short, in C major, and already as loud as they should be at a volume of 1. An array holds variants
/// to pick from. This part is the knights, whose sounds are the quietest because they come by the hundred.
/// </summary>
public static partial class Sfx
{
    public static AudioClip[] Step { get; } = Variants("E3 G3 A3 C4", 0.07f, 0.045f, (take, hz) => take
        .Tone(Wood, hz, 0.03f)
        .Noise(hz * 5f, hz * 3f, 0.05f, gain: 0.5f));

    public static AudioClip[] Weapon { get; } = Variants("C6 D6 E6 G6 A6", 0.22f, 0.15f, (take, hz) => take
        .Tone(Steel, hz, 0.06f)
        .Tone(Wood, hz / 4f, 0.03f, gain: 0.9f)
        .Noise(4000f, 2000f, 0.04f, gain: 0.7f));

    /// <summary>"Oof."</summary>
    public static AudioClip[] Pushed { get; } = Variants("E4 G4 A4", 0.16f, 0.1f, (take, hz) => take
        .Glide(Vowel(hz, 420f, 900f), hz, hz * 0.8f, 0.08f));

    /// <summary>A pop and a small "aw".</summary>
    public static AudioClip[] Dead { get; } = Variants("G4 A4 C5 D5 E5", 0.26f, 0.15f, (take, hz) => take
        .Glide(Bubble, hz * 2f, hz * 0.5f, 0.035f)
        .Glide(Vowel(hz, 700f, 1100f), hz, hz * 0.62f, 0.16f, at: 0.02f, gain: 0.6f));

    /// <summary>"Hi-ya!"</summary>
    public static AudioClip[] Charge { get; } = Variants("E4 G4 A4 C5", 0.42f, 0.14f, (take, hz) => take
        .Glide(Vowel(hz, 400f, 2300f), hz * 0.9f, hz, 0.05f, gain: 0.6f)
        .Glide(Vowel(hz * 1.3f, 900f, 1500f), hz * 1.2f, hz * 1.335f, 0.22f, at: 0.1f));

    /// <summary>"Woo-hoo!"</summary>
    public static AudioClip[] Cheer { get; } = Variants("G4 A4 C5 D5", 0.46f, 0.15f, (take, hz) => take
        .Glide(Vowel(hz, 450f, 900f), hz, hz * 1.5f, 0.12f)
        .Glide(Vowel(hz * 1.5f, 700f, 1200f), hz * 1.6f, hz * 1.335f, 0.18f, at: 0.19f));

    public static AudioClip[] Bounce { get; } = Variants("G3 A3 C4", 0.16f, 0.3f, (take, hz) => take
        .Glide(Bubble, hz, hz * 1.5f, 0.08f)
        .Tone(Wood, hz * 2f, 0.03f, gain: 0.6f));

    public static AudioClip[] Grow { get; } = Variants("C5 D5 E5 G5 A5", 0.11f, 0.11f, (take, hz) => take
        .Glide(Bubble, hz * 0.6f, hz, 0.045f));

    public static AudioClip[] Splash { get; } = Variants("G4 C5 E5", 0.45f, 0.2f, (take, hz) => take
        .Glide(Bubble, hz * 0.5f, hz * 1.5f, 0.07f)
        .Noise(900f, 3000f, 0.35f, swell: 0.08f, gain: 0.8f)
        .Scatter(4, 0.1f, 0.35f, at => Drop(take, at, 0.25f)));

    /// <summary>The note of the rising scale. It is low and plain because the game plays it up to four octaves higher.</summary>
    public static AudioClip ScaleNote { get; } = Cue(0.9f, 0.17f, take => take.Play(Harp, "C3", 0.4f));

    public static AudioClip[] ArrowShoot { get; } = Variants("G3 A3 C4", 0.24f, 0.12f, (take, hz) => take
        .Glide(Lute, hz * 1.1f, hz, 0.04f, gain: 0.6f)
        .Noise(1500f, 4000f, 0.2f, swell: 0.25f, width: 0.3f));

    public static AudioClip[] ArrowLand { get; } = Variants("D4 E4 G4", 0.14f, 0.11f, (take, hz) => take
        .Tone(Wood, hz, 0.04f)
        .Noise(1800f, 700f, 0.06f, gain: 0.7f));

    /// <summary>One drop of water.</summary>
    private static Take Drop(Take take, float at, float gain)
    {
        float hz = take.Any(700f, 1500f);
        return take.Glide(Bubble, hz, hz * 1.6f, 0.02f, at, gain);
    }
}
