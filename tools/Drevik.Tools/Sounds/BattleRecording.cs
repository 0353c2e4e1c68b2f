using Drevik.Content.Sounds;

namespace Drevik.Tools.Sounds;

/// <summary>
/// What a battle of three hundred knights sounds like through the game's mixer: the march under it, and every knight
/// swinging, stepping, charging, shooting and falling as soon as its last noise has ended, which is louder than any battle
/// the game lets happen, since the game lends its voices to a few units at a time.
/// </summary>
public static class BattleRecording
{
    public const int Knights = 300;

    private const int SamplesPerFrame = 2 * Mixer.SampleRate / 60;

    /// <summary>Left and right interleaved, at the mixer's rate. Runs frames of the game that is loaded, sixty a second.</summary>
    public static float[] Record(float seconds, Action runFrame)
    {
        AudioClip[] noises = [.. Sfx.Weapon, .. Sfx.Step, .. Sfx.Dead, .. Sfx.Charge, .. Sfx.ArrowShoot, .. Sfx.Lightning];
        Mixer.OpenOutput();
        Music.Game.Render();
        foreach (var noise in noises)
            noise.Render();

        SceneObject.Create("Music").Add(new AudioSource { Clip = Music.Game, Loop = true }).Play();
        var knights = Enumerable.Range(0, Knights).Select(_ => SceneObject.Create("Knight").Add<AudioSource>()).ToList();
        var random = new Random(Knights);
        var samples = new float[Scalar.RoundToInt(seconds * 60f) * SamplesPerFrame];
        for (int start = 0; start < samples.Length; start += SamplesPerFrame)
        {
            foreach (var knight in knights.Where(knight => !knight.IsPlaying))
                knight.PlayOneShot(noises[random.Next(noises.Length)]);
            runFrame();
            Mixer.Read(samples.AsSpan(start, SamplesPerFrame));
        }

        return samples;
    }

    /// <summary>
    /// How sharply a loop bends where its end meets its start, against the sharpest bend of the moments before: above 1.5
    /// the seam is heard as a click.
    /// </summary>
    public static float SeamBend(float[] samples, int channels)
    {
        float At(int i) => samples[(i + samples.Length) % samples.Length];
        float Bend(int i) => MathF.Abs(At(i - channels) - 2f * At(i) + At(i + channels));
        float before = Enumerable.Range(-500, 490).Max(Bend);
        return Enumerable.Range(-channels, 2 * channels).Max(Bend) / MathF.Max(before, 1e-6f);
    }
}
