using System.Runtime.CompilerServices;

namespace Drevik.Content.Sounds.Synthesis;

/// <summary>
/// Turns recipes into clips, each named after the property that holds it. A peak is the loudest sample, in 0..1.
/// </summary>
internal static class Synth
{
    /// <summary>Low enough for the quiet effects to be heard over the music.</summary>
    private const float TunePeak = 0.28f;

    private const float StingPeak = 0.42f;

    public static AudioClip Cue(float seconds, float peak, Action<Take> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, Recorder(name, peak, recipe, channels: 1, loops: false)) { Group = SoundMix.Effects };

    /// <summary>Several takes of a cue that is heard often. The recipe is told each one's frequency.</summary>
    /// <param name="notes">A note for each take, such as "C5 D5 E5".</param>
    public static AudioClip[] Variants(
        string notes, float seconds, float peak, Action<Take, float> recipe, [CallerMemberName] string name = "") =>
        [.. Notation.Words(notes).Select(note => Cue(seconds, peak, take => recipe(take, Notation.Hz(note)), $"{name} {note}"))];

    /// <summary>An effect that goes on for as long as its source loops.</summary>
    public static AudioClip Ambience(float seconds, float peak, Action<Take> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, Recorder(name, peak, recipe, channels: 1, loops: true)) { Group = SoundMix.Effects };

    public static AudioClip Sting(float seconds, Action<Take> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, Recorder(name, StingPeak, InRoom(recipe), channels: 2, loops: false), stereo: true)
        {
            Group = SoundMix.Music,
        };

    /// <summary>A music loop with a bar for each chord.</summary>
    /// <param name="tempo">Quarter notes a minute.</param>
    /// <param name="verses">See <see cref="AudioClip.Verses"/>.</param>
    public static AudioClip Tune(
        int tempo, int stepsPerBar, string chords, Action<Band> parts, int verses = 1, [CallerMemberName] string name = "")
    {
        string[] bars = Notation.Words(chords);
        float step = 30f / tempo;
        float seconds = bars.Length * stepsPerBar * step;
        var recipe = InRoom(take => parts(new Band(take, bars, stepsPerBar, step)));
        return new AudioClip(name, seconds, Recorder(name, TunePeak, recipe, channels: 2, loops: true), stereo: true)
        {
            Group = SoundMix.Music,
            Verses = verses,
        };
    }

    /// <summary>All music is played in the same room.</summary>
    private static Action<Take> InRoom(Action<Take> recipe) => recipe + (take => take.Room(0.18f));

    private static Action<float[]> Recorder(string name, float peak, Action<Take> recipe, int channels, bool loops) => samples =>
    {
        // Seeded by its name, a clip is the same in every run and on whichever thread it is rendered.
        var take = new Take(samples, channels, loops, seed: name.Aggregate(17, (hash, letter) => hash * 31 + letter));
        recipe(take);
        take.Master(peak);
    };
}
