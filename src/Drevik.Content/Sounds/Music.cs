/*
 * Writes the score as strings and renders it into clips when Music is initialised, so the first
 * clip asked for brings the others with it. Tune lays Melody, Figure and Drums lines over a list
 * of chords, one to a bar: a melody names its notes and starts at fromBar, while a figure counts
 * steps of the current chord and so follows the harmony. Sting takes a length in seconds and times
 * its lines by Eighth. Each token fills one step: - holds, . rests, + stacks notes and a comma
 * splits the step. Adding or dropping a chord means moving the fromBar and bars numbers too.
 */
using static Drevik.Content.Sounds.Synthesis.Synth;
using static Drevik.Content.Sounds.Synthesis.Timbres;

namespace Drevik.Content.Sounds;

/// <summary>
/// The loops and stings, all in C major or A minor. The game changes tracks on the half of <see cref="Menu"/>'s length, so that
/// is one bar, and every track that it changes from has the same tempo: the new one always comes in on a downbeat.
/// </summary>
public static class Music
{
    /// <summary>
    /// Paces four of the loops and, through Eighth, the stings, while City keeps its own 108. The
    /// lengths given to Sting do not follow it: at 60, the six steps of Start would take 3 s, but
    /// its clip would still be 1.8 s long.
    /// </summary>
    private const int Tempo = 120;
    /// <summary>
    /// Half a beat in seconds: 60 / 120 gives 0.5 s a beat, so this is 0.25 s and a bar of eight
    /// steps lasts 2 s. The f matters, since 30 / 120 in integers is 0.
    /// </summary>
    private const float Eighth = 30f / Tempo;

    /// <summary>
    /// Menu plays these eight bars on both sides of an eight-bar middle, 24 bars in all, so a
    /// change here alters both ends and must still suit MenuTheme.
    /// </summary>
    private const string MenuChords = "C Am F G C Am Dm G";

    /// <summary>
    /// Eight bars that fit MenuChords bar for bar. They sound at bar 0 and again at bar 16, where
    /// the lute takes them an octave down.
    /// </summary>
    private const string MenuTheme = """
        E5 - G5 - C6 - G5 - | A5 - G5 E5 - - C5 D5 | F5 - A5 - C6 - A5 - | G5 - - F5 D5 - . . |
        E5 - G5 - C6 - D6 E6 | C6 - A5 - E5 - G5 A5 | F5 - E5 - D5 - A5 - | G5 - - - . . . .
        """;

    /// <summary>
    /// Fits the middle chords of Menu, not MenuChords. Its last bar rests for four steps, then G4,
    /// B4 and D5, the notes of the G chord below, climb to the E5 on which MenuTheme returns at bar
    /// 16.
    /// </summary>
    private const string MenuAnswer = """
        A5 - - G5 F5 - C5 - | D5 - - E5 G5 - - - | G5 - - E5 B4 - E5 - | C5 - - B4 A4 - . . |
        A4 - C5 - F5 - A5 - | G5 - D5 - B4 - D5 - | E5 - - D5 C5 - - - | . . . . G4 - B4 D5
        """;

    /// <summary>
    /// C5,C5 is one step holding two notes, which is how the first bar comes to eight steps.
    /// Written with a space it would make nine, and the notes after it would come an eighth late.
    /// </summary>
    private const string MarchTheme = """
        C5 - C5,C5 E5 G5 - E5 - | G5 - A5 G5 E5 - C5 - | F5 - F5,F5 A5 C6 - A5 - | G5 - F5 E5 D5 - G4 - |
        C5 - C5,C5 E5 G5 - C6 - | C6 - B5 A5 E5 - A5 - | A5 G5 F5 G5 A5 - F5 - | G5 - D5 B4 G4 - . .
        """;

    /// <summary>
    /// Bars 8 to 15 of Game, starting on A minor for contrast. It has no rests, and its last bar
    /// spells G, D and B over the G chord, which pulls back to the C of MarchTheme at bar 16.
    /// </summary>
    private const string MarchTrio = """
        A5 - - B5 C6 - A5 - | B5 - G5 - E5 - - - | F5 - - G5 A5 - C6 - | G5 - E5 - C5 - - - |
        D5 E5 F5 - A5 - F5 - | E5 F5 G5 - C6 - G5 - | A5 - C6 - F5 G5 A5 - | B5 - G5 - D6 - B5 -
        """;

    /// <summary>
    /// Three groups of eight bars, 24 in all: the first ends open on G, the second closes on C, and
    /// the third carries the bell tune of City. At six eighths a bar and 108 beats a minute, the
    /// loop takes 40 s.
    /// </summary>
    private const string WaltzChords = "C G Am Em F C Dm G  C G Am Em F G C C  F G Em Am Dm Em F G";

    /// <summary>
    /// Sixteen bars of six steps. Bars 8 to 11 repeat bars 0 to 3, but the first half stops on D5
    /// over G and the second comes home to C5 over C, so the two endings cannot be swapped without
    /// changing WaltzChords.
    /// </summary>
    private const string WaltzTheme = """
        G5 - - - E5 G5 | D5 - - - B4 D5 | C5 - E5 - A5 - | G5 - - - - - |
        A5 - - - F5 A5 | G5 - E5 - C5 - | D5 - E5 - F5 - | D5 - - - . . |
        G5 - - - E5 G5 | D5 - - - B4 D5 | C5 - E5 - A5 - | G5 - - - - - |
        A5 - C6 - A5 - | G5 - F5 - D5 - | E5 - - D5 C5 - | C5 - - - . .
        """;

    /// <summary>
    /// SurvivalMenu has the same eight chords twice, so this one tune fits both halves: bell first,
    /// then flute an octave down with chimes above. It ends on E5 over E minor, which leads back to
    /// the opening A minor.
    /// </summary>
    private const string VigilTheme = """
        E5 - - - A5 - B5 - | C6 - - - A5 - - - | G5 - - - E5 - G5 - | D5 - - - - - . . |
        E5 - - - A5 - C6 - | C6 - - D6 C6 - A5 - | F5 - - - A5 - D5 - | E5 - - - - - . .
        """;

    /// <summary>
    /// Already written low, down to E4, so the horn plays it without the octave shift that its
    /// other melodies get.
    /// </summary>
    private const string SiegeTheme = """
        A4 - - A4 C5 - E5 - | D5 C5 B4 C5 A4 - E4 - | F4 - - A4 C5 - F5 - | D5 - B4 - G4 - B4 - |
        A4 - - A4 C5 - E5 - | A5 - G5 E5 - - C5 - | D5 - F5 - A5 - F5 D5 | E5 - - - B4 - . .
        """;

    /// <summary>
    /// Enters at bar 8, when the chords move from A minor to F. Flute and horn play it an octave
    /// apart. Its last two steps rest, leaving room for the drum fill of bar 15 before the loop
    /// starts again.
    /// </summary>
    private const string SiegeRally = """
        A5 - - G5 A5 - C6 - | B5 - - A5 G5 - D5 - | E5 - A5 - C6 B5 A5 - | G5 - - - E5 - - - |
        F5 G5 A5 - C6 - A5 - | G5 A5 B5 - D6 - B5 - | E6 - - - B5 - G5 - | E5 - G5 - B5 - . .
        """;

    /// <summary>A stroll for marimba and flute.</summary>
    public static AudioClip Menu { get; } = Tune(Tempo, 8, $"{MenuChords} F G Em Am F G C G {MenuChords}", band => band
        .Melody(Marimba, MenuTheme, fromBar: 0, gain: 0.8f, pan: -0.15f)
        .Melody(Flute, MenuAnswer, fromBar: 8, gain: 0.42f, pan: 0.15f)
        .Melody(Lute, MenuTheme, fromBar: 16, gain: 0.6f, pan: -0.15f, octaves: -1)
        .Melody(Bell, MenuTheme, fromBar: 16, gain: 0.3f, pan: 0.3f)
        .Figure(Lute, ". . 1+3+5 . . 1+3+5 1+3+5 .", octave: 4, gain: 0.15f, pan: 0.45f, bars: ..16)
        .Figure(Marimba, ". 5 8 5 . 3 8 3", octave: 4, gain: 0.22f, pan: -0.5f, bars: 8..16)
        .Figure(Strings, "3+5+8 - - - - - - -", octave: 4, gain: 0.07f, bars: 8..)
        .Figure(Bass, "1 - . 1 5 - . 5", octave: 3, gain: 0.42f)
        .Drums("K+h h W+h H k+h h W+h H", gain: 0.45f), verses: 12);

    /// <summary>The knights' march.</summary>
    public static AudioClip Game { get; } = Tune(Tempo, 8, "C C F G C Am F G  Am Em F C Dm C F G  C C F G C Am F G", band => band
        .Melody(Horn, MarchTheme, fromBar: 0, gain: 0.42f, pan: -0.15f, octaves: -1)
        .Melody(Flute, MarchTrio, fromBar: 8, gain: 0.42f, pan: 0.15f)
        .Melody(Marimba, MarchTheme, fromBar: 16, gain: 0.55f, pan: 0.25f)
        .Melody(Horn, MarchTheme, fromBar: 16, gain: 0.3f, pan: -0.25f, octaves: -1)
        .Figure(Lute, ". 3+5+8 . 3+5+8 . 3+5+8 . 3+5+8", octave: 4, gain: 0.14f, pan: 0.45f)
        .Figure(Marimba, "1,5 8,5 1,5 8,5 3,5 8,5 3,5 8,5", octave: 4, gain: 0.16f, pan: -0.5f, bars: 8..16)
        .Figure(Horn, "1+5 - - - - - . .", octave: 3, gain: 0.12f, bars: 12..16)
        .Figure(Bass, "1 . 5 . 1 . 5 3", octave: 3, gain: 0.52f)
        .Drums("K h S h,h K k+h S s,s", gain: 0.55f)
        .Drums("C . . . . . . .", gain: 0.6f, bars: ..1)
        .Drums(". . . . s,s s,s .,s T,T", gain: 0.5f, bars: 15..16)
        .Drums("C . . . . . . .", gain: 0.6f, bars: 16..17));

    /// <summary>A slow waltz for the castle and the shop.</summary>
    public static AudioClip City { get; } = Tune(108, 6, WaltzChords, band => band
        .Melody(Flute, WaltzTheme, fromBar: 0, gain: 0.36f)
        .Melody(Harp, "E4 - G4 - C5 - | B4 - G4 - D4 - | E4 - A4 - C5 - | B4 - G4 - E4 -", fromBar: 8, gain: 0.3f, pan: -0.5f)
        .Melody(Bell, """
            A5 - F5 - C6 - | B5 - - - G5 - | G5 - E5 - B5 - | A5 - - - E5 - |
            F5 - A5 - D6 - | B5 - G5 - E5 - | F5 G5 A5 - C6 - | B5 - - - . .
            """, fromBar: 16, gain: 0.5f, pan: 0.15f)
        .Figure(Lute, ". . 1+3+5 - 1+3+5 -", octave: 4, gain: 0.14f, pan: 0.4f, bars: ..16)
        .Figure(Harp, "1 5 8 10 8 5", octave: 4, gain: 0.24f, pan: -0.4f, bars: 16..)
        .Figure(Strings, "1+3+5 - - - - -", octave: 4, gain: 0.06f, bars: 12..)
        .Figure(Bass, "1 - - - . .", octave: 3, gain: 0.5f)
        .Drums("k . H . H h", gain: 0.4f));

    /// <summary>The night before the siege.</summary>
    public static AudioClip SurvivalMenu { get; } = Tune(Tempo, 8, "Am F C G Am F Dm Em  Am F C G Am F Dm Em", band => band
        .Melody(Bell, VigilTheme, fromBar: 0, gain: 0.55f, pan: 0.15f)
        .Melody(Flute, VigilTheme, fromBar: 8, gain: 0.4f, pan: 0.15f, octaves: -1)
        .Melody(Chime, VigilTheme, fromBar: 8, gain: 0.2f, pan: 0.5f)
        .Figure(Harp, "1 5 8 5 10 5 8 5", octave: 4, gain: 0.24f, pan: -0.4f)
        .Figure(Strings, "1+3+5 - - - - - - -", octave: 4, gain: 0.08f, pan: 0.3f)
        .Figure(Bass, "1 - - - - - 5 -", octave: 3, gain: 0.45f)
        .Drums("K . h k . . w+h .", gain: 0.5f));

    /// <summary>A gallop that never lets up.</summary>
    public static AudioClip SurvivalGame { get; } = Tune(Tempo, 8, "Am Am F G Am Am Dm Em  F G Am C F G Em Em", band => band
        .Melody(Horn, SiegeTheme, fromBar: 0, gain: 0.4f, pan: -0.15f)
        .Melody(Flute, SiegeRally, fromBar: 8, gain: 0.32f, pan: 0.2f)
        .Melody(Horn, SiegeRally, fromBar: 8, gain: 0.28f, pan: -0.2f, octaves: -1)
        .Figure(Lute, "1+5 1,1 3+8 1,1 1+5 1,1 3+8 5,3", octave: 4, gain: 0.17f, pan: 0.45f)
        .Figure(Strings, "3+5+8 - - - - - - -", octave: 4, gain: 0.08f, pan: -0.4f, bars: 4..)
        .Figure(Bass, "1 1 8 1 1 1 8 5", octave: 3, gain: 0.46f)
        .Drums("K h,h S h,k K t+h S h,t", gain: 0.6f)
        .Drums("C . . . . . . .", gain: 0.6f, bars: 8..9)
        .Drums(". . . . T,t T,t s,s S,s", gain: 0.5f, bars: 15..));

    /// <summary>A bugle call over the first bar of a game track.</summary>
    public static AudioClip Start { get; } = Sting(1.8f, take => take
        .Play(Horn, "G4,G4 C5+G4 E5+C5 G5+E5 - -", Eighth, gain: 0.5f)
        .Play(Drum, "C2 . . C2", Eighth)
        .Noise(6000f, 4500f, 1f, at: 3 * Eighth, gain: 0.18f));

    /// <summary>
    /// Its first eighth is an upbeat: the game starts it that much before the bar on which the menu tune returns.
    /// </summary>
    public static AudioClip Win { get; } = Sting(3f, take => take
        .Play(Horn, "G4,A4,B4 C5+G4+E4 - E5+C5 G5+E5 C6+G5+E5 - - -", Eighth, gain: 0.45f)
        .Play(Bell, ". . . . . C6,E6 G6,C7", Eighth, gain: 0.35f)
        .Play(Drum, "G2,G2,G2 C2 . . G2 C2", Eighth, gain: 0.9f)
        .Noise(6000f, 4500f, 1.5f, at: 5 * Eighth, gain: 0.2f));

    /// <summary>A shrug more than a dirge, since the menu tune starts under it.</summary>
    public static AudioClip Lose { get; } = Sting(2.8f, take => take
        .Play(Horn, "G4+E4 - E4+C4 - D4+B3 C4+A3", Eighth, gain: 0.45f)
        .Glide(Horn, 220f, 196f, 3 * Eighth, at: 6 * Eighth, gain: 0.55f)
        .Play(Drum, "A2 . A2 . . . A1", Eighth, gain: 0.7f));
}
