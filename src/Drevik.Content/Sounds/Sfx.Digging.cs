using Drevik.Content.Sounds.Synthesis;
using static Drevik.Content.Sounds.Synthesis.Synth;
using static Drevik.Content.Sounds.Synthesis.Timbres;

namespace Drevik.Content.Sounds;

// The spade: the bite that starts a stroke, and the lesson's little tune for each stretch dug.
public static partial class Sfx
{
    /// <summary>A spade going into turf: a soft knock and a short tear of grass.</summary>
    public static AudioClip[] DigBite { get; } = Variants("E3 G3 A3", 0.2f, 0.26f, (take, hz) => take
        .Tone(Drum, hz, 0.07f, gain: 0.7f)
        .Noise(hz * 9f, hz * 3f, 0.14f, 0.01f, 0.8f, swell: 0.05f));

    /// <summary>A stretch of the digging lesson is done: three rising notes.</summary>
    public static AudioClip LessonStep { get; } = Cue(0.55f, 0.22f, take => take.Play(Marimba, "C5 E5 G5", 0.07f).Room(0.15f));
}
