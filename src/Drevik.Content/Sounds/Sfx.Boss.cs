using Drevik.Content.Sounds.Synthesis;
using static Drevik.Content.Sounds.Synthesis.Synth;
using static Drevik.Content.Sounds.Synthesis.Timbres;

namespace Drevik.Content.Sounds;

public static partial class Sfx
{
    /// <summary>A boss's hammer: a heavy whoosh, a clang and a low grunt. It swings over and over, so it stays below a cheer.</summary>
    public static AudioClip[] BossSwing { get; } = Variants("C4 D4 E4", 0.5f, 0.2f, (take, hz) => take
        .Noise(220f, 900f, 0.26f, swell: 0.6f, width: 0.45f)
        .Tone(Steel, hz * 2f, 0.12f, at: 0.22f, gain: 0.45f)
        .Tone(Drum, hz / 4f, 0.16f, at: 0.22f)
        .Glide(Vowel(hz / 2f, 380f, 700f), hz / 2f, hz * 0.4f, 0.16f, at: 0.18f, gain: 0.5f));

    /// <summary>A boss landing from its jump: the ground takes the blow.</summary>
    public static AudioClip BossStomp { get; } = Cue(0.45f, 0.26f, take => take
        .Tone(Drum, 55f, 0.22f)
        .Noise(600f, 120f, 0.3f, gain: 0.7f));
}
