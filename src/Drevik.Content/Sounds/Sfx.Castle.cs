/*
 * Layers synthesised knocks, chimes, horns and noise into the clips for building, improving,
 * raiding and wrecking a castle. Cue makes a single clip and Variants one clip per listed note,
 * passing its pitch as hz. Rubble, Thud and Sparkle come from the level part of Sfx and return the
 * take, so a chain can go on from them. C# does not fix the order in which the parts of a class
 * are initialised, so no clip here may be built from another one.
 */
using static Drevik.Content.Sounds.Synthesis.Synth;
using static Drevik.Content.Sounds.Synthesis.Timbres;

namespace Drevik.Content.Sounds;

// Building a castle, and knocking one down.
public static partial class Sfx
{
    /// <summary>
    /// The noise starts at 0.3 s to land with the third knock, four steps of 0.075 s in. Change the
    /// step and that number has to move as well.
    /// </summary>
    public static AudioClip Build { get; } = Cue(0.7f, 0.34f, take => take
        .Play(Wood, "G4+G3 . G4+G3 . C5+C4", 0.075f)
        .Play(Steel, "G5 . G5 . C6", 0.075f, gain: 0.25f)
        .Noise(900f, 400f, 0.3f, at: 0.3f, gain: 0.4f, swell: 0.2f));

    public static AudioClip Upgrade { get; } = Cue(1.1f, 0.36f, take => Sparkle(take, 0.25f, 0.7f, 0.3f)
        .Play(Marimba, "C5 E5 G5 C6+E6 -", 0.075f)
        .Room(0.2f));

    /// <summary>The short, often repeated upgrade of attack or defence.</summary>
    public static AudioClip[] UnitUpgrade { get; } = Variants("C5 F5 G5", 0.55f, 0.3f, (take, hz) => take
        .Tone(Steel, hz * 2f, 0.05f, gain: 0.5f)
        .Tone(Marimba, hz, 0.08f)
        .Tone(Marimba, hz * 1.26f, 0.08f, at: 0.06f)
        .Tone(Bell, hz * 1.5f, 0.1f, at: 0.12f));

    /// <summary>
    /// Three scrapes come first, at random moments, then knocks at 0.52, 0.66 and 0.8 s.
    /// </summary>
    public static AudioClip Repair { get; } = Cue(1f, 0.28f, take => take
        .Scatter(3, 0f, 0.45f, at => take.Noise(1200f, 2000f, 0.14f, at, 0.6f, swell: 0.5f, width: 0.3f))
        .Play(Wood, "E4 . E4 . G4", 0.07f, at: 0.52f));

    public static AudioClip Collect { get; } = Cue(0.5f, 0.26f, take => take
        .Glide(Bubble, 392f, 784f, 0.05f)
        .Play(Chime, "C6 E6 G6", 0.045f, at: 0.04f, gain: 0.6f));

    /// <summary>
    /// Only the drum follows hz, while Rubble picks its own pitches. A piece that falls at 0.07 of
    /// its 0.14 s gets a wood gain of 0.7 - 0.275 = 0.425.
    /// </summary>
    public static AudioClip[] BuildingHit { get; } = Variants("C3 D3 E3 G3", 0.24f, 0.22f, (take, hz) => Rubble(take, 2, 0.14f)
        .Tone(Drum, hz, 0.04f)
        .Noise(1500f, 500f, 0.1f, gain: 0.6f));

    public static AudioClip BuildingCollapse { get; } = Cue(1.3f, 0.5f, take => Rubble(Thud(Thud(take, 0f), 0.18f), 16, 1f)
        .Noise(900f, 150f, 1.2f, gain: 0.7f, swell: 0.08f));

    public static AudioClip Shield { get; } = Cue(0.8f, 0.3f, take => take
        .Tone(Steel, 392f, 0.2f)
        .Play(Bell, "G4+D5", 0.2f, gain: 0.5f));

    /// <summary>The war horn of a raid, or of an attack on the village.</summary>
    public static AudioClip RaidHorn { get; } = Cue(1.4f, 0.36f, take => take
        .Play(Horn, "C3+C4 G3+G4 - - -", 0.19f)
        .Room(0.3f));

    /// <summary>
    /// Two rests of 0.09 s hold back steel and horn until the third drum beat at 0.18 s, so the
    /// three lines must share one step length.
    /// </summary>
    public static AudioClip OpponentFound { get; } = Cue(0.8f, 0.36f, take => take
        .Play(Drum, "A2 A2 C2", 0.09f)
        .Play(Steel, ". . C6+G6", 0.09f, gain: 0.3f)
        .Play(Horn, ". . A3+E4 - -", 0.09f, gain: 0.4f));
}
