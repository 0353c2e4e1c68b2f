namespace Drevik.Content.Sounds.Synthesis;

/// <summary>
/// Tunes as text, one word to a step: <c>C5</c> is a note, <c>-</c> holds the last one, <c>.</c> rests, <c>C4+E4</c> sounds
/// together, <c>E5,F5</c> shares the step, and <c>|</c> is a bar line. A chord is a letter, with <c>m</c> for minor.
/// </summary>
internal static class Notation
{
    private const string Letters = "C D EF G A B";

    /// <summary>What is struck, when and for how long, in steps.</summary>
    public static List<(string Name, float Start, float Length)> Read(string line)
    {
        List<(string Name, float Start, float Length)> notes = [];
        int sounding = 0;
        foreach (var (step, word) in Words(line).Where(word => word != "|").Index())
        {
            string[] shares = word.Split(',');
            float length = 1f / shares.Length;
            foreach (var (index, share) in shares.Index())
            {
                if (share == "-")
                {
                    for (int i = sounding; i < notes.Count; i++)
                        notes[i] = notes[i] with { Length = notes[i].Length + length };
                    continue;
                }

                sounding = notes.Count;
                if (share != ".")
                    notes.AddRange(share.Split('+').Select(name => (name, step + index * length, length)));
            }
        }

        return notes;
    }

    public static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The frequency of a note such as A4 or F#5.</summary>
    public static float Hz(string note) => note switch
    {
        [>= 'A' and <= 'G', >= '0' and <= '8'] => Hz(note[0], note[1] - '0', 0),
        [>= 'A' and <= 'G', '#', >= '0' and <= '8'] => Hz(note[0], note[2] - '0', 1),
        _ => throw new FormatException($"{note} is not a note."),
    };

    /// <summary>
    /// The frequency of a chord's 1, 3, 5, 8, 10 or 12. Roots from G up lie an octave lower, to keep chords close.
    /// </summary>
    public static float Hz(string chord, string degree, int octave)
    {
        int third = chord.EndsWith('m') ? 3 : 4;
        return Hz(chord[0], chord[0] is 'G' or 'A' or 'B' ? octave - 1 : octave, degree switch
        {
            "1" => 0,
            "3" => third,
            "5" => 7,
            "8" => 12,
            "10" => 12 + third,
            "12" => 19,
            _ => throw new FormatException($"{degree} is not a degree of a chord."),
        });
    }

    private static float Hz(char letter, int octave, int semitonesUp) =>
        440f * MathF.Pow(2f, octave - 4 + (Letters.IndexOf(letter) - 9 + semitonesUp) / 12f);
}
