/*
 * Builds the sounds of the powers in two ways. Ambience makes the loops by scattering many
 * overlapping grains of noise and tone at random over the whole length, so that no single event
 * marks the repeat. Cue and Variants make the one-shot strikes, with Thud, Rubble and Drop
 * borrowed from other parts of Sfx.
 */
using static Drevik.Content.Sounds.Synthesis.Synth;
using static Drevik.Content.Sounds.Synthesis.Timbres;

namespace Drevik.Content.Sounds;

// The heroes' powers. Those whose names end in Loop are seamless.
public static partial class Sfx
{
    /// <summary>
    /// The 2 s given to Ambience and to both Scatter calls must change together, or part of the
    /// loop stays bare. Sixteen rumbles of 0.5 s overlap about four deep.
    /// </summary>
    public static AudioClip BoulderLoop { get; } = Ambience(2f, 0.3f, take => take
        .Scatter(16, 0f, 2f, at => take.Noise(140f, 110f, 0.5f, at, swell: 0.4f))
        .Scatter(18, 0f, 2f, at => take.Tone(Wood, take.Any(110f, 300f), 0.03f, at, take.Any(0.2f, 0.6f))));

    public static AudioClip FireLoop { get; } = Ambience(3f, 0.24f, take => take
        .Scatter(14, 0f, 3f, at => take.Noise(take.Any(250f, 400f), take.Any(350f, 600f), 0.8f, at, 0.5f, swell: 0.45f))
        .Scatter(34, 0f, 3f, at => take.Noise(take.Any(1800f, 4200f), 2000f, 0.018f, at, take.Any(0.3f, 1.4f))));

    public static AudioClip WindLoop { get; } = Ambience(3f, 0.26f, take => take
        .Scatter(9, 0f, 3f, at => take.Noise(take.Any(350f, 600f), take.Any(600f, 1100f), 1.3f, at, swell: 0.5f, width: 0.15f))
        .Scatter(6, 0f, 3f, at => take.Noise(500f, 300f, 1.5f, at, 0.5f, swell: 0.5f)));

    /// <summary>
    /// Twenty washes of 1 s over 4 s lie about five deep and hide the gaps between the drops, which
    /// average ten a second.
    /// </summary>
    public static AudioClip RainLoop { get; } = Ambience(4f, 0.2f, take => take
        .Scatter(20, 0f, 4f, at => take.Noise(2800f, 3200f, 1f, at, 0.4f, swell: 0.5f))
        .Scatter(40, 0f, 4f, at => Drop(take, at, take.Any(0.08f, 0.3f))));

    public static AudioClip Ignite { get; } = Cue(0.55f, 0.28f, take => take
        .Noise(250f, 1400f, 0.5f, swell: 0.2f)
        .Glide(Bubble, 80f, 130f, 0.15f, gain: 0.5f));

    public static AudioClip Freeze { get; } = Cue(0.9f, 0.28f, take => take
        .Play(Chime, "E7 C7 A6 G6 E6 C6", 0.05f)
        .Noise(6000f, 2500f, 0.6f, swell: 0.2f, gain: 0.35f, width: 0.4f)
        .Room(0.35f));

    /// <summary>
    /// The crack starts at half of hz but ends at 110 Hz in each variant, and the rumble is shared.
    /// The rumble runs from 0.05 to 1.05 s, just inside the clip.
    /// </summary>
    public static AudioClip[] Lightning { get; } = Variants("C7 E7 G7", 1.1f, 0.45f, (take, hz) => take
        .Glide(Horn, hz / 2f, 110f, 0.09f, gain: 0.3f)
        .Scatter(5, 0f, 0.14f, at => take.Noise(hz * 1.5f, hz / 2f, 0.07f, at))
        .Noise(420f, 70f, 1f, at: 0.05f, gain: 1.2f, swell: 0.06f));

    public static AudioClip Quake { get; } = Cue(1.1f, 0.45f, take => Rubble(Thud(take, 0f), 10, 0.8f)
        .Noise(160f, 80f, 1f, swell: 0.2f));
}
