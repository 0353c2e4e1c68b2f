using Drevik.Content.Sounds.Synthesis;
using static Drevik.Content.Sounds.Synthesis.Synth;
using static Drevik.Content.Sounds.Synthesis.Timbres;

namespace Drevik.Content.Sounds;

// The track: digging, gates, pick-ups and obstacles.
public static partial class Sfx
{
    public static AudioClip[] Dig { get; } = Variants("C5 D5 E5 G5", 0.15f, 0.24f, (take, hz) => take
        .Noise(hz * 1.6f, hz * 0.7f, 0.13f, swell: 0.15f)
        .Scatter(4, 0f, 0.1f, at => take.Noise(hz * 4f, hz * 3f, 0.025f, at, take.Any(0.2f, 0.6f))));

    public static AudioClip[] GateMultiply { get; } = Variants("C5 D5 G5", 0.3f, 0.2f, (take, hz) => take
        .Glide(Bubble, hz * 0.5f, hz, 0.04f)
        .Tone(Chime, hz * 1.5f, 0.05f, at: 0.04f, gain: 0.7f));

    public static AudioClip GateSubtract { get; } = Cue(0.25f, 0.2f, take => take.Glide(Horn, 220f, 147f, 0.14f));

    public static AudioClip Recruit { get; } = Cue(0.35f, 0.18f, take => take.Play(Marimba, "G5 C6", 0.05f));

    public static AudioClip[] Coin { get; } = Variants("G5 A5 B5", 0.34f, 0.18f, (take, hz) => take
        .Tone(Chime, hz, 0.02f, gain: 0.7f)
        .Tone(Chime, hz * 1.335f, 0.08f, at: 0.055f));

    public static AudioClip[] Gem { get; } = Variants("C6 D6 E6 G6", 0.4f, 0.16f, (take, hz) => take
        .Tone(Chime, hz, 0.06f)
        .Tone(Chime, hz * 1.5f, 0.08f, at: 0.04f, gain: 0.6f)
        .Room(0.2f));

    public static AudioClip Key { get; } = Cue(0.9f, 0.32f, take => take
        .Tone(Steel, 2093f, 0.04f, gain: 0.4f)
        .Play(Bell, "G5 C6 E6 G6", 0.06f));

    public static AudioClip Switch { get; } = Cue(0.3f, 0.28f, take => take
        .Play(Wood, "C4 G4", 0.06f)
        .Tone(Chime, 784f, 0.05f, at: 0.07f, gain: 0.4f));

    public static AudioClip Door { get; } = Cue(0.55f, 0.35f, take => Rubble(Thud(take, 0f), 5, 0.35f));

    public static AudioClip Portal { get; } = Cue(0.45f, 0.2f, take => take
        .Glide(Flute, 392f, 1568f, 0.2f)
        .Glide(Flute, 523f, 2093f, 0.2f, at: 0.04f, gain: 0.5f)
        .Room(0.3f));

    /// <summary>The chain rattles out, the bridge lands and hops once.</summary>
    public static AudioClip Bridge { get; } = Cue(1.3f, 0.45f, take => Thud(take, 0.4f)
        .Scatter(9, 0f, 0.4f, at => take.Tone(Steel, take.Any(500f, 800f), 0.02f, at, 0.12f))
        .Play(Wood, "C3 . . D3 . E3", 0.11f, at: 0.4f, gain: 0.5f));

    /// <summary>The steps at the end of a level, rising: take them by step number, not at random.</summary>
    public static AudioClip[] Stair { get; } = Variants("C5 D5 E5 G5 A5 C6 D6 E6 G6 A6", 0.45f, 0.28f, (take, hz) => take
        .Tone(Marimba, hz, 0.15f)
        .Tone(Marimba, hz / 2f, 0.15f, gain: 0.6f));

    public static AudioClip Confetti { get; } = Cue(0.9f, 0.32f, take => Sparkle(take, 0.08f, 0.6f, 0.25f)
        .Glide(Bubble, 700f, 180f, 0.03f)
        .Noise(2500f, 5000f, 0.3f, gain: 0.6f));

    /// <summary>A tap that cheers the crowd on in the final battle, by how full the gauge is: take them in order.</summary>
    public static AudioClip[] TapCheer { get; } = Variants("C5 D5 E5 G5 A5 C6", 0.16f, 0.15f, (take, hz) => take
        .Tone(Drum, hz / 4f, 0.03f, gain: 0.6f)
        .Tone(Marimba, hz, 0.05f)
        .Tone(Chime, hz * 2f, 0.02f, at: 0.01f, gain: 0.3f));

    public static AudioClip Danger { get; } = Cue(0.55f, 0.25f, take => take.Play(Horn, "A4 E4 A4 E4", 0.11f));

    public static AudioClip Revive { get; } = Cue(1.2f, 0.38f, take => take
        .Play(Harp, "C4 E4 G4 C5 E5 G5 C6+E6 - -", 0.055f)
        .Noise(600f, 4000f, 0.6f, swell: 0.6f, gain: 0.25f)
        .Room(0.3f));

    /// <summary>Something heavy meets the ground.</summary>
    private static Take Thud(Take take, float at) => take.Tone(Drum, 65f, 0.2f, at).Noise(700f, 150f, 0.35f, at, 0.8f);

    /// <summary>Stones and planks that tumble more and more quietly.</summary>
    private static Take Rubble(Take take, int pieces, float seconds) => take.Scatter(pieces, 0.02f, seconds, at => take
        .Tone(Wood, take.Any(180f, 620f), 0.03f, at, 0.7f - 0.55f * at / seconds)
        .Noise(take.Any(900f, 2200f), 600f, 0.06f, at, 0.45f - 0.35f * at / seconds));

    /// <summary>High chimes on the five notes that go with every chord of the music.</summary>
    private static Take Sparkle(Take take, float from, float to, float gain)
    {
        string[] notes = Notation.Words("C6 D6 E6 G6 A6 C7 E7");
        return take.Scatter((int)((to - from) * 18f), from, to, at =>
            take.Play(Chime, notes[(int)take.Any(0f, notes.Length - 0.01f)], 0.03f, at, gain * Scalar.Lerp(1f, 0.3f, at / to)));
    }
}
