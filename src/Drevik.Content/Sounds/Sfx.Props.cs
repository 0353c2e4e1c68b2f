using Drevik.Content.Sounds.Synthesis;
using static Drevik.Content.Sounds.Synthesis.Synth;
using static Drevik.Content.Sounds.Synthesis.Timbres;

namespace Drevik.Content.Sounds;

public static partial class Sfx
{
    /// <summary>A bull's snort and a stamp of its hooves as it sets off.</summary>
    public static AudioClip BullCharge { get; } = Cue(0.7f, 0.3f, take => take
        .Noise(500f, 250f, 0.3f, swell: 0.05f, gain: 0.9f)
        .Glide(Vowel(95f, 400f, 800f), 110f, 80f, 0.35f, at: 0.05f, gain: 0.6f)
        .Tone(Wood, 98f, 0.05f, at: 0.4f)
        .Tone(Wood, 110f, 0.05f, at: 0.52f));
}
