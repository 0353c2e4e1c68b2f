/*
 * Checks playback by time alone when no output is open, and by the samples themselves once
 * Mixer.OpenOutput has been called. PlayLoop starts a steady loop at level 0.5, and Listen runs
 * frames while it records, so an expected sample is that level times whatever volume applies.
 * Samples come in left and right pairs.
 */
using Drevik.Engine.Tests.Support;

namespace Drevik.Engine.Tests.Audio;

public sealed class MixerTests : EngineTest
{
    private readonly AudioSource _source = SceneObject.Create("Source").Add<AudioSource>();

    [Fact]
    public void WithNoDeviceASourceKeepsRealTimeAndNothingIsRendered()
    {
        Clock.Scale = 0f;
        (_source.Clip, _source.Pitch, _source.Time) = (Level(0.5f, seconds: 2f), 2f, 0.5f);
        // From 0.5, half a second at pitch 2 leads to 1.5, though the game clock stands still.
        _source.Play();
        RunSeconds(0.5f);
        Assert.Equal(1.5f, _source.Time, 1e-3f);

        // Another 0.6 runs past the clip's two seconds, so the source stops.
        RunSeconds(0.3f);
        Assert.Equal((false, false), (_source.IsPlaying, _source.Clip.IsRendered));

        _source.Loop = true;
        _source.Play();
        // Played from the start, 2.25 seconds at pitch 2 make 4.5, which is two rounds and 0.5.
        RunSeconds(2.25f);
        Assert.Equal(0.5f, _source.Time, 1e-3f);

        _source.Object.SetActive(false);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void ALoopOfVersesCountsInOneVerseAndPlaysThemAll()
    {
        Mixer.OpenOutput();
        // The first verse is silent and the second sounds at 0.5. After 1.25 seconds the second is
        // playing, while Time counts within the verse and gives 0.25; one second later the silent
        // verse is back.
        _source.Clip = new AudioClip("Tune", 2f, samples => samples.AsSpan(samples.Length / 2).Fill(0.5f)) { Verses = 2 };
        _source.Loop = true;
        _source.Play();

        Assert.Equal(0.5f, Listen(1.25f)[^1]);
        Assert.Equal(0.25f, _source.Time, 1e-3f);
        Assert.Equal(0f, Listen(1f)[^1]);
    }

    [Fact]
    public void ASnapshotFadesWhilePausedAndCanBeOverriddenAtOnce()
    {
        var group = new MixerGroup("Music");
        PlayLoop(group);
        Clock.Scale = 0f;
        new MixerSnapshot("Off", (group, 0f)).TransitionTo(1f);
        // Halfway through the fade the group is at half volume: 0.5 × 0.5.
        Assert.Equal(0.25f, Listen(0.5f)[^1], 0.01f);

        // Names no group, so Music returns to full volume. The second, longer listen shows that
        // the old fade does not carry on.
        new MixerSnapshot("On").TransitionTo(0f);
        Assert.Equal(0.5f, Listen(0.1f)[^1]);
        Assert.Equal(0.5f, Listen(1f)[^1]);
    }

    [Fact]
    public void APositionalSoundLeansToItsSideAndStopsWithoutAClick()
    {
        SceneObject.Create("Ears").Add<AudioListener>();
        (_source.Positional, _source.Transform.Position) = (true, new Vector3(-80f, 0f, 0f));
        PlayLoop();
        Assert.Equal([0.25f, 0.1f], Listen(0.1f)[^2..].Select(sample => MathF.Round(sample, 3)));

        _source.Stop();
        // Takes the left channel and puts the last level heard before it, so that the very first
        // step after Stop is measured too.
        float[] left = [0.25f, .. Listen(0.1f).Where((_, i) => i % 2 == 0)];
        Assert.Equal(0f, left[^1]);
        Assert.InRange(left.Zip(left.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0f, 0.002f);
    }

    [Fact]
    public void AFloodOfSoundsNeverClipsNorTakesTheMusicsVoice()
    {
        PlayLoop();
        var crowd = SceneObject.Create("Crowd").Add<AudioSource>();
        // The shots last from 0.1 to 0.4 seconds, so all are over within the first half second.
        // Later the loop must be back at its own level.
        for (int i = 0; i < 300; i++)
            crowd.PlayOneShot(Level(1f, seconds: 0.1f + i * 0.001f));

        Assert.InRange(Listen(0.5f).Max(), 0.7f, Limiter.Ceiling + 1e-4f);
        Assert.Equal(0.5f, Listen(2f)[^1], 0.01f);
    }

    [Fact]
    public void EveryStartedClipIsToldWithItsSourceButNotOnesThatASilentSourceDrops()
    {
        List<(AudioSource, string)> started = [];
        Mixer.Started += (source, clip) => started.Add((source, clip.Name));
        (_source.Clip, _source.Loop) = (new AudioClip("Tune", 1f, _ => { }), true);
        // The loop goes round again during the two seconds, but only its start is told.
        _source.Play();
        _source.PlayOneShot(new AudioClip("Knock", 0.1f, _ => { }));
        _source.Object.SetActive(false);
        _source.PlayOneShot(new AudioClip("Unheard", 0.1f, _ => { }));
        RunSeconds(2f);

        Assert.Equal([(_source, "Tune"), (_source, "Knock")], started);
    }

    private static AudioClip Level(float level, float seconds) => new("Level", seconds, samples => Array.Fill(samples, level));

    private void PlayLoop(MixerGroup? group = null)
    {
        Mixer.OpenOutput();
        (_source.Clip, _source.Loop, _source.Group) = (Level(0.5f, seconds: 0.3f), true, group);
        _source.Play();
    }

    private float[] Listen(float seconds) => Speaker.Record(seconds, () => RunFrames());
}
