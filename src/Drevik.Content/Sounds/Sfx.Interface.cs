/*
 * Builds the short clips that answer taps, popups, messages and purchases. Each is rendered once
 * at initialisation, so a single clip sounds the same every time, and only Pop offers variants.
 */
using static Drevik.Content.Sounds.Synthesis.Synth;
using static Drevik.Content.Sounds.Synthesis.Timbres;

namespace Drevik.Content.Sounds;

// Buttons, screens and counters.
public static partial class Sfx
{
    /// <summary>
    /// Rises from C5 to G5, where Back falls, so the ear can tell the two apart.
    /// </summary>
    public static AudioClip Click { get; } = Cue(0.09f, 0.24f, take => take
        .Glide(Bubble, 523f, 784f, 0.025f)
        .Tone(Wood, 1047f, 0.02f, gain: 0.4f));

    public static AudioClip Back { get; } = Cue(0.1f, 0.22f, take => take
        .Glide(Bubble, 659f, 392f, 0.035f)
        .Tone(Wood, 784f, 0.02f, gain: 0.4f));

    public static AudioClip Tab { get; } = Cue(0.2f, 0.22f, take => take
        .Play(Wood, "G4", 0.03f)
        .Play(Chime, "G5", 0.02f, gain: 0.5f));

    public static AudioClip ToggleOn { get; } = Cue(0.18f, 0.22f, take => take.Play(Wood, "C5 G5", 0.055f));

    /// <summary>Locked, or too dear.</summary>
    public static AudioClip Denied { get; } = Cue(0.36f, 0.26f, take => take.Play(Bass, "E3 . C3 -", 0.07f));

    /// <summary>
    /// The bubble enters at 0.06 s, while the 0.16 s whoosh is still sounding, which joins them
    /// into one gesture.
    /// </summary>
    public static AudioClip PopupOpen { get; } = Cue(0.26f, 0.2f, take => take
        .Noise(600f, 2200f, 0.16f, swell: 0.5f, gain: 0.35f)
        .Glide(Bubble, 330f, 659f, 0.07f, at: 0.06f));

    /// <summary>
    /// Each variant slides up an octave to its note: E5 goes from about 330 to 659 Hz.
    /// </summary>
    public static AudioClip[] Pop { get; } = Variants("E5 G5 A5", 0.09f, 0.18f, (take, hz) => take
        .Glide(Bubble, hz / 2f, hz, 0.03f));

    /// <summary>One count of a counter or a countdown.</summary>
    public static AudioClip Tick { get; } = Cue(0.06f, 0.12f, take => take.Play(Wood, "E6", 0.02f));

    /// <summary>
    /// Its notes end by 0.3 s, and the other half of the clip leaves space for the room.
    /// </summary>
    public static AudioClip Toast { get; } = Cue(0.6f, 0.22f, take => take.Play(Chime, "E6 C6 -", 0.1f).Room(0.2f));

    public static AudioClip Purchase { get; } = Cue(0.9f, 0.32f, take => take
        .Scatter(4, 0f, 0.12f, at => take.Tone(Steel, take.Any(1800f, 2600f), 0.02f, at, 0.3f))
        .Play(Bell, "G5 C6+E6 -", 0.09f, at: 0.06f));
}
