using Drevik.Content.Sounds.Synthesis;
using static Drevik.Content.Sounds.Synthesis.Synth;
using static Drevik.Content.Sounds.Synthesis.Timbres;

namespace Drevik.Content.Sounds;

// What stands in the crowd's way: blades, bumpers, hot ground, portals, blocks and the camps along the track.
public static partial class Sfx
{
    /// <summary>A blade or a spike meeting a knight: a dry chop with a little ring of steel.</summary>
    public static AudioClip[] Chop { get; } = Variants("E5 G5 A5", 0.18f, 0.13f, (take, hz) => take
        .Noise(hz * 3f, hz * 1.2f, 0.06f, gain: 0.8f)
        .Tone(Steel, hz * 2f, 0.05f, at: 0.01f, gain: 0.35f));

    /// <summary>A bumper's springy boing.</summary>
    public static AudioClip[] Boing { get; } = Variants("C5 E5 G5", 0.3f, 0.14f, (take, hz) => take
        .Glide(Bubble, hz * 0.5f, hz * 1.5f, 0.12f)
        .Glide(Bubble, hz * 1.5f, hz, 0.1f, at: 0.1f, gain: 0.5f));

    /// <summary>Hot or sharp ground taking a knight: a short hiss.</summary>
    public static AudioClip[] Sizzle { get; } = Variants("C5 D5", 0.3f, 0.12f, (take, hz) => take
        .Noise(hz * 8f, hz * 5f, 0.22f, swell: 0.1f, width: 0.5f)
        .Tone(Marimba, hz * 0.5f, 0.05f, gain: 0.4f));

    /// <summary>A knight stepping through a portal: a rising shimmer.</summary>
    public static AudioClip[] Warp { get; } = Variants("C5 E5 G5", 0.45f, 0.14f, (take, hz) => take
        .Glide(Chime, hz, hz * 2f, 0.25f, gain: 0.6f)
        .Noise(hz * 4f, hz * 8f, 0.3f, swell: 0.5f, width: 0.2f, gain: 0.4f)
        .Room(0.25f));

    /// <summary>A numbered block taking one more: a thud of stone that climbs as the count runs down.</summary>
    public static AudioClip[] BrickCount { get; } = Variants("C4 D4 E4 G4 A4", 0.25f, 0.15f, (take, hz) => take
        .Tone(Wood, hz, 0.08f)
        .Noise(hz * 3f, hz * 1.5f, 0.08f, gain: 0.5f));

    /// <summary>A platform or a block coming to a stop: a wooden clunk and a click.</summary>
    public static AudioClip Clunk { get; } = Cue(0.3f, 0.2f, take => take
        .Play(Wood, "G3 C4", 0.05f)
        .Tone(Steel, 1568f, 0.03f, at: 0.1f, gain: 0.3f));

    /// <summary>A camp's horn as the first friends charge it.</summary>
    public static AudioClip CampAlarm { get; } = Cue(0.9f, 0.24f, take => take
        .Glide(Horn, 196f, 262f, 0.2f, gain: 0.8f)
        .Tone(Horn, 262f, 0.45f, at: 0.2f, gain: 0.8f)
        .Room(0.3f));
}
