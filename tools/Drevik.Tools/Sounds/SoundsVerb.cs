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
        Command command = new("sounds", "Renders the game's clips to WAV, with each one's peak.") { output, names };
        command.SetAction(line => Run(Path.GetFullPath(line.GetValue(output)!), line.GetValue(names) ?? []));
        return command;
    }

    private static int Run(string folder, string[] names)
    {
        Directory.CreateDirectory(folder);
        int clipped = 0;
        foreach (var clip in SoundLibrary.All.Where(clip => names.Length == 0 || names.Any(name => clip.Name.StartsWith(name, StringComparison.Ordinal))))
        {
            float[] samples = clip.Render();
            float peak = samples.Length == 0 ? 0f : samples.Max(MathF.Abs);
            bool clips = peak >= 1f;
            clipped += clips ? 1 : 0;
            string file = Path.Combine(folder, clip.Name.Replace(' ', '-').Replace('#', 's') + ".wav");
            Wave.Write(file, samples, clip.Channels);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{clip.Name}\tpeak={peak:0.000}\tseconds={clip.FullLength:0.00}{(clips ? "\tCLIPS" : "")}"));
        }

        Console.WriteLine($"clipped={clipped}");
        return clipped == 0 ? 0 : 1;
    }
}

/// <summary>Writes samples as a 16-bit PCM WAV file at the mixer's rate.</summary>
internal static class Wave
{
    public static void Write(string path, float[] samples, int channels)
    {
        using var writer = new BinaryWriter(File.Create(path));
        int bytes = samples.Length * 2;
        writer.Write("RIFF"u8);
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
        foreach (float sample in samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
