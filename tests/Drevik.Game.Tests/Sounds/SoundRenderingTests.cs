using Drevik.Tools.Sounds;

namespace Drevik.Game.Tests.Sounds;

/// <summary>What the sounds verb measures on the samples it writes: the seams of the loops and the battle's peak.</summary>
public sealed class SoundRenderingTests
{
    private const int Rate = 44_100;

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.25f, true)]
    public void A_loop_whose_end_jumps_away_from_its_start_is_heard_as_a_click(float jump, bool clicks)
    {
        // A second of a low hum, in stereo, that ends where it began unless the last frame is pushed away.
        var samples = new float[2 * Rate];
        for (int frame = 0; frame < Rate; frame++)
            samples[2 * frame] = samples[2 * frame + 1] = 0.3f * MathF.Sin(2f * MathF.PI * 110f * frame / Rate);
        samples[^1] += jump;
        samples[^2] += jump;

        Assert.Equal(clicks, BattleRecording.SeamBend(samples, channels: 2) > 1.5f);
    }

    [Fact]
    public void Three_hundred_knights_over_the_march_are_loud_but_never_clip() => Sandbox.Once(GameSetup.Bare, game =>
    {
        float[] mix = BattleRecording.Record(3f, () => game.Step());
        Assert.All(mix, sample => Assert.True(float.IsFinite(sample)));
        Assert.InRange(mix.Max(MathF.Abs), 0.3f, 0.95f);
    });
}
