/*
 * Renders clips to WAV files and checks each for samples at or beyond full scale. Create declares
 * the options and hands their values to Run, which takes each chosen clip through Render, the peak
 * check and Wave.Write, and measures the seam of those that loop. If asked, it then records a
 * battle inside a sandboxed game and judges that mix by its peak alone. Both parts add to the same
 * counts, which decide the verb's result.
 */
using System.CommandLine;
using System.Globalization;
using Drevik.Content.Sounds;

namespace Drevik.Tools.Sounds;

/// <summary>The verb that renders the game's clips to WAV files, to be listened to, and reports any that clip.</summary>
internal static class SoundsVerb
{
    public static Command Create()
    {
        Option<string> output = new("--out") { Description = "The folder for the WAV files.", Required = true };
        Option<string[]> names = new("--name") { Description = "Only clips whose names start so; all when none is given." };
        Option<float> battle = new("--battle") { Description = "Also records that many seconds of a battle of three hundred knights." };
        Command command = new("sounds", "Renders the game's clips to WAV, with each one's peak and each loop's seam.") { output, names, battle };
        // The parser turns away a command line without --out, so that value is there; an absent
        // --battle comes as 0, which records no battle.
        command.SetAction(line => Run(Path.GetFullPath(line.GetValue(output)!), line.GetValue(names) ?? [], line.GetValue(battle)));
        return command;
    }

    /// <summary>The music that loops; of the effects, those whose names say so.</summary>
    private static readonly AudioClip[] Loops = [Music.Menu, Music.Game, Music.City, Music.SurvivalMenu, Music.SurvivalGame];

    private static int Run(string folder, string[] names, float battleSeconds)
    {
        Directory.CreateDirectory(folder);
        int clipped = 0, clicks = 0;
        // Prefixes are matched case by case, and one match is enough to choose a clip.
        foreach (var clip in SoundLibrary.All.Where(clip => names.Length == 0 || names.Any(name => clip.Name.StartsWith(name, StringComparison.Ordinal))))
        {
            float[] samples = clip.Render();
            // Max throws on an empty sequence, so a clip without samples gets a peak of 0. The
            // peak must come from the raw samples, since Wave.Write cuts them to full scale.
            float peak = samples.Length == 0 ? 0f : samples.Max(MathF.Abs);
            bool clips = peak >= 1f;
            clipped += clips ? 1 : 0;
            string file = Path.Combine(folder, clip.Name.Replace(' ', '-').Replace('#', 's') + ".wav");
            Wave.Write(file, samples, clip.Channels);
            string seam = "";
            if (Loops.Contains(clip) || clip.Name.EndsWith("Loop", StringComparison.Ordinal))
            {
                float bend = BattleRecording.SeamBend(samples, clip.Channels);
                clicks += bend > 1.5f ? 1 : 0;
                // The limit is tested before rounding: a bend of 1.504 prints seam=1.50 and still
                // counts as a click.
                seam = string.Create(CultureInfo.InvariantCulture, $"\tseam={bend:0.00}{(bend > 1.5f ? "\tCLICKS" : "")}");
            }

            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{clip.Name}\tpeak={peak:0.000}\tseconds={clip.FullLength:0.00}{seam}{(clips ? "\tCLIPS" : "")}"));
        }

        if (battleSeconds > 0f)
        {
            string file = Path.Combine(folder, "battle-of-300.wav");
            using var sandbox = new Sandbox(GameSetup.Bare);
            // Record needs a loaded game, so it runs inside Play, and each Step it asks for is one
            // frame of sound.
            float peak = sandbox.Play(game =>
            {
                float[] mix = BattleRecording.Record(battleSeconds, () => game.Step());
                Wave.Write(file, mix, 2);
                return mix.Max(MathF.Abs);
            });
            clipped += peak >= 1f ? 1 : 0;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"battle-of-300\tpeak={peak:0.000}\tseconds={battleSeconds:0.00}{(peak >= 1f ? "\tCLIPS" : "")}"));
        }

        return Report.Finish(clipped == 0 && clicks == 0, ("clipped", clipped), ("clicks", clicks));
    }
}

/// <summary>Writes samples as a 16-bit PCM WAV file at the mixer's rate.</summary>
internal static class Wave
{
    /// <summary>
    /// The samples must already be interleaved by channel; the channel count only fills in the
    /// header.
    /// </summary>
    public static void Write(string path, float[] samples, int channels)
    {
        using var writer = new BinaryWriter(File.Create(path));
        int bytes = samples.Length * 2;
        // The tags are written as bytes because BinaryWriter puts a length before a string, which
        // would shift the header.
        writer.Write("RIFF"u8);
        // The size leaves out the first 8 of the header's 44 bytes: 1000 samples make 2000 bytes
        // of data and 2036 here.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        // Without the clamp, a sample beyond full scale would not fit in 16 bits; 1.5 is written
        // as 32767, and -1 as -32767.
        foreach (float sample in samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
