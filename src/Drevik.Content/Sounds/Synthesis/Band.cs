namespace Drevik.Content.Sounds.Synthesis;

/// <summary>Plays the parts of a tune into a take, bar by bar over its chords. A step is an eighth note.</summary>
internal sealed class Band(Take take, string[] chords, int stepsPerBar, float step)
{
    /// <summary>A line of <see cref="Notation"/>, from a bar on (the first is 0).</summary>
    public Band Melody(Timbre timbre, string line, int fromBar, float gain, float pan = 0f, int octaves = 0)
    {
        take.Pan = pan;
        foreach (var (bar, note) in Notes(line, fromBar))
            Strike(timbre, Notation.Hz(note.Name) * MathF.Pow(2f, octaves), bar, note, gain);
        return this;
    }

    /// <summary>One bar in chord degrees (<c>1 . 5 . 3+5+8</c>), played over each chord of some bars, or of all.</summary>
    public Band Figure(Timbre timbre, string pattern, int octave, float gain, float pan = 0f, Range? bars = null)
    {
        take.Pan = pan;
        foreach (var (bar, note) in Repeated(pattern, bars))
            Strike(timbre, Notation.Hz(chords[bar], note.Name, octave), bar, note, gain);
        return this;
    }

    /// <summary>
    /// One bar of percussion: K kick, T tom, S snare, W woodblock, H shaker, C cymbal; small letters are softer.
    /// </summary>
    public Band Drums(string pattern, float gain, Range? bars = null)
    {
        foreach (var (bar, note) in Repeated(pattern, bars))
            Hit(char.ToUpperInvariant(note.Name[0]), TimeOf(bar, note.Start), gain * (char.IsUpper(note.Name[0]) ? 1f : 0.45f));
        return this;
    }

    private void Hit(char drum, float at, float gain)
    {
        take.Pan = drum switch { 'H' => 0.4f, 'W' => -0.4f, 'C' => -0.2f, _ => 0f };
        _ = drum switch
        {
            'K' => take.Tone(Timbres.Drum, Notation.Hz("C2"), 0.1f, at, gain),
            'T' => take.Tone(Timbres.Drum, Notation.Hz("A2"), 0.1f, at, gain * 0.8f),
            'S' => take.Noise(2600f, 1800f, 0.16f, at, gain * 0.6f).Tone(Timbres.Wood, Notation.Hz("G3"), 0.05f, at, gain * 0.5f),
            'W' => take.Tone(Timbres.Wood, Notation.Hz("G5"), 0.05f, at, gain * 0.4f),
            'H' => take.Noise(6000f, 6500f, 0.07f, at, gain * 0.22f, swell: 0.15f, width: 0.5f),
            'C' => take.Noise(6000f, 4500f, 1.4f, at, gain * 0.2f, swell: 0.005f),
            _ => throw new FormatException($"{drum} is not a drum."),
        };
    }

    /// <summary>Like a player, it leans on the beat and never strikes twice quite alike.</summary>
    private void Strike(Timbre timbre, float hz, int bar, (string Name, float Start, float Length) note, float gain)
    {
        float stress = note.Start == 0f ? 1f : note.Start % 2f == 0f ? 0.9f : 0.8f;
        float at = TimeOf(bar, note.Start) + take.Any(0f, 0.006f);
        take.Tone(timbre, hz, note.Length * step * 0.88f, at, gain * stress * take.Any(0.92f, 1f));
    }

    private float TimeOf(int bar, float steps) => (bar * stepsPerBar + steps) * step;

    private IEnumerable<(int Bar, (string Name, float Start, float Length) Note)> Repeated(string pattern, Range? bars)
    {
        var (first, count) = (bars ?? Range.All).GetOffsetAndLength(chords.Length);
        return Enumerable.Range(first, count).SelectMany(bar => Notes(pattern, bar));
    }

    private IEnumerable<(int Bar, (string Name, float Start, float Length) Note)> Notes(string line, int fromBar)
    {
        if (line.Split('|').FirstOrDefault(bar => Notation.Words(bar).Length != stepsPerBar) is { } miscounted)
            throw new FormatException($"The bar \"{miscounted.Trim()}\" does not have {stepsPerBar} steps.");

        return Notation.Read(line)
            .Select(note => (fromBar + (int)note.Start / stepsPerBar, note with { Start = note.Start % stepsPerBar }));
    }
}
