/*
 * Builds the clips for prizes, from single coins to chests and the wheel. Most lead a few quick
 * notes up to a chord or a high note, and the bigger ones add Sparkle, which drops in about 18
 * chimes a second, fading as they go. Layers are lined up by hand: a start time is often a number
 * of steps times the step length, so retiming one line means retiming the rest. Cues hands
 * CoinArrive, GemArrive and Star on as feedback.
 */
using static Drevik.Content.Sounds.Synthesis.Synth;
using static Drevik.Content.Sounds.Synthesis.Timbres;

namespace Drevik.Content.Sounds;

// Prizes of all kinds, and the chests and the wheel that give them.
public static partial class Sfx
{
    /// <summary>A flying coin reaches its counter. These come in showers, so they are shorter than a pick-up.</summary>
    public static AudioClip[] CoinArrive { get; } = Variants("E6 G6 A6 C7", 0.16f, 0.11f, (take, hz) => take
        .Tone(Chime, hz, 0.02f)
        .Tone(Steel, hz, 0.01f, gain: 0.3f));

    public static AudioClip[] GemArrive { get; } = Variants("G6 A6 C7 D7", 0.22f, 0.1f, (take, hz) => take
        .Tone(Chime, hz, 0.03f));

    public static AudioClip Reward { get; } = Cue(1f, 0.32f, take => take.Play(Bell, "E5 G5 C6+E6", 0.08f).Room(0.2f));

    /// <summary>
    /// Three rests put the drum on the fourth step, 0.3 s in, together with the full horn chord.
    /// Sparkle waits until 0.4 s so as not to blur that hit, and adds (int)(0.8 * 18) = 14 chimes.
    /// </summary>
    public static AudioClip BigReward { get; } = Cue(1.7f, 0.42f, take => Sparkle(take, 0.4f, 1.2f, 0.4f)
        .Play(Horn, "G4+E4 G4+E4 G4+E4 C5+G4+E5 - - - -", 0.1f, gain: 0.5f)
        .Play(Drum, ". . . C2", 0.1f, gain: 0.8f)
        .Room(0.2f));

    public static AudioClip Unlock { get; } = Cue(1.3f, 0.36f, take => take
        .Play(Steel, "G5 C6", 0.07f, gain: 0.4f)
        .Play(Harp, "G4 C5 E5 G5 C6 E6+G6 -", 0.055f, at: 0.16f)
        .Room(0.3f));

    /// <summary>
    /// Flute and marimba reach their last notes together on the sixth step, at 0.4 s, and Sparkle
    /// follows at 0.45 s. Its first chimes have a gain near 0.3 * 0.65 = 0.195, and the last ones
    /// near 0.09.
    /// </summary>
    public static AudioClip LevelUp { get; } = Cue(1.3f, 0.38f, take => Sparkle(take, 0.45f, 0.9f, 0.3f)
        .Play(Flute, "C5 E5 G5 E5 G5 C6 - -", 0.08f, gain: 0.6f)
        .Play(Marimba, "C4 . G4 . . C5+E5", 0.08f, gain: 0.7f));

    public static AudioClip MissionDone { get; } = Cue(0.7f, 0.3f, take => take
        .Play(Marimba, "G5 G5 C6+E6 -", 0.085f)
        .Room(0.2f));

    /// <summary>The first, second and third star of a result, rising.</summary>
    public static AudioClip[] Star { get; } = Variants("C5 E5 G5", 0.9f, 0.36f, (take, hz) => Sparkle(take, 0.06f, 0.3f, 0.15f)
        .Tone(Drum, 98f, 0.05f, gain: 0.6f)
        .Tone(Bell, hz, 0.2f)
        .Tone(Bell, hz * 2f, 0.2f, gain: 0.5f));

    /// <summary>
    /// The flute slides from C5 to C6 in 0.2 s, and the bell takes over that C6 at 0.22 s.
    /// </summary>
    public static AudioClip RankUp { get; } = Cue(0.8f, 0.3f, take => take
        .Glide(Flute, 523f, 1047f, 0.2f, gain: 0.5f)
        .Play(Bell, "C6+G6", 0.1f, at: 0.22f, gain: 0.6f));

    public static AudioClip ChestRattle { get; } = Cue(0.36f, 0.2f, take => take.Play(Wood, "G3 C4 A3 C4", 0.065f));

    /// <summary>
    /// Each stage starts as the one before it ends: the creak runs from 0.06 to 0.2 s, the harp
    /// begins at 0.2 s, and Sparkle begins with the harp's C6, three steps later at 0.35 s.
    /// </summary>
    public static AudioClip ChestOpen { get; } = Cue(1.3f, 0.38f, take => Sparkle(take, 0.35f, 0.9f, 0.3f)
        .Play(Wood, "C4 G3", 0.06f)
        .Glide(Horn, 147f, 262f, 0.14f, at: 0.06f, gain: 0.15f)
        .Play(Harp, "C5 E5 G5 C6 -", 0.05f, at: 0.2f, gain: 0.8f)
        .Room(0.2f));

    /// <summary>The first, second and third chest of the chest room, rising.</summary>
    public static AudioClip[] ChestPrize { get; } = Variants("C5 F5 G5", 0.9f, 0.34f, (take, hz) =>
        Sparkle(take, 0.2f, 0.5f, 0.2f)
            .Tone(Wood, 196f, 0.04f)
            .Tone(Bell, hz, 0.1f, at: 0.04f, gain: 0.6f)
            .Tone(Bell, hz * 1.5f, 0.1f, at: 0.11f, gain: 0.6f)
            .Tone(Bell, hz * 2f, 0.1f, at: 0.18f, gain: 0.6f));

    public static AudioClip WheelSpin { get; } = Cue(0.7f, 0.24f, take => take
        .Noise(300f, 2000f, 0.65f, swell: 0.35f, width: 0.4f)
        .Glide(Flute, 262f, 784f, 0.35f, gain: 0.3f));

    /// <summary>A peg passes the wheel's pointer.</summary>
    public static AudioClip WheelTick { get; } = Cue(0.06f, 0.18f, take => take
        .Play(Wood, "A5", 0.02f)
        .Noise(3000f, 2000f, 0.015f, gain: 0.6f));
}
