/*
 * Checks the game's sounds at three levels: the notation that tunes are written in, the rendered
 * samples of each library clip, and the mix heard when music and a crowd play together. The sample
 * checks treat loops apart from one-shots, because a loop is judged at its seam and a one-shot at
 * its silent ends.
 */
using Drevik.Content.Sounds;
using Drevik.Content.Sounds.Synthesis;
using Drevik.Engine.Tests.Support;

namespace Drevik.Game.Tests.Sounds;

public sealed class SoundLibraryTests : EngineTest
{
    private static readonly AudioClip[] Loops =
    [
        Music.Menu, Music.Game, Music.City, Music.SurvivalMenu, Music.SurvivalGame,
        .. SoundLibrary.All.Where(clip => clip.Name.EndsWith("Loop", StringComparison.Ordinal)),
    ];

    [Fact]
    public void NotationReadsHoldsRestsChordsAndSharedSteps()
    {
        // A dash lengthens the step before it, a dot is silent, and the bar line takes no time.
        // The comma splits step 4 in halves, so A4 starts at 4.5 and lasts 0.5 plus the held step,
        // 1.5.
        var notes = Notation.Read("C4+E4 - . - | G4,A4 -");
        Assert.Equal([("C4", 0f, 2f), ("E4", 0f, 2f), ("G4", 4f, 0.5f), ("A4", 4.5f, 1.5f)], notes);
        Assert.Equal(739.99f, Notation.Hz("F#5"), 0.01f);
        Assert.Equal(Notation.Hz("C4"), Notation.Hz("Am", "3", octave: 4), 0.01f);
    }

    [Fact]
    public void EveryClipIsAudibleUnclippedAndFreeOfClicksAtItsEnds()
    {
        Parallel.ForEach(SoundLibrary.All, clip => clip.Render());
        Assert.All(SoundLibrary.All, clip =>
        {
            float[] samples = clip.Render();
            Assert.True(samples.All(float.IsFinite));
            Assert.InRange(samples.Max(MathF.Abs), 0.03f, 0.6f);
            if (!Loops.Contains(clip))
            {
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0f, 0.001f);
                return;
            }

            // A click is a sudden bend in the wave: the seam must bend no more than the moments before it do.
            int stride = clip.Channels;
            // The second difference is zero on a straight line; stepping by the channel count
            // compares samples of the same channel.
            float Bend(int i) => MathF.Abs(At(i - stride) - 2f * At(i) + At(i + stride));
            // Wraps round the seam, so index -1 reads the last sample.
            float At(int i) => samples[(i + samples.Length) % samples.Length];
            // The left range covers the last and first frames in every channel; the right one
            // covers indices -500 to -11, just before the seam.
            Assert.InRange(Enumerable.Range(-stride, 2 * stride).Max(Bend), 0f, Enumerable.Range(-500, 490).Max(Bend) * 1.5f);
        });
    }

    [Fact]
    public void TracksThatTheGameChangesBetweenShareTheBarItWaitsFor()
    {
        float bar = Music.Menu.Length / 2f;
        Assert.InRange(bar, 1f, 2f);
        Assert.All([Music.Game, Music.SurvivalMenu, Music.SurvivalGame], track => Assert.Equal(0f, track.Length % bar, 1e-3f));
    }

    [Fact]
    public void ABattleOfThreeHundredNeitherClipsNorTurnsIntoARoar()
    {
        Mixer.OpenOutput();
        Music.Game.Render();
        SceneObject.Create("Music").Add(new AudioSource { Clip = Music.Game, Loop = true }).Play();
        AudioClip[] noises = [.. Sfx.Weapon, .. Sfx.Step, .. Sfx.Dead, .. Sfx.Charge, .. Sfx.ArrowShoot, .. Sfx.Lightning];
        var knights = Enumerable.Range(0, 300).Select(_ => SceneObject.Create("Knight").Add<AudioSource>()).ToList();

        float[] mix = Speaker.Record(4f, () =>
        {
            // Only idle knights get a new noise, which keeps the crowd sounding without stacking
            // shots on one source.
            foreach (var knight in knights.Where(knight => !knight.IsPlaying))
                knight.PlayOneShot(Dice.Pick(noises));
            RunFrames();
        });

        Assert.InRange(mix.Max(MathF.Abs), 0.3f, 0.8f);
        Assert.InRange(MathF.Sqrt(mix.Average(sample => sample * sample)), 0.05f, 0.25f);
    }
}
