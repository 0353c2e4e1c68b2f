/*
 * Runs particle emitters on the engine's clock and counts or locates their particles to check when
 * they start, stop and end. An emitter gives a burst at once and then a steady rate until its
 * duration is over or it is stopped. Particles already in the air live on after that, and an
 * emitter plays until the last one is gone.
 */
namespace Drevik.Engine.Tests.Rendering;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void PlaysARoundAndEndsWithItsLastParticle()
    {
        var emitter = SceneObject.Create("Smoke").Add(new ParticleEmitter { Burst = 5, Rate = 21f, Duration = 0.5f });
        var below = SceneObject.Create("Sparks", emitter.Object).Add(new ParticleEmitter { Burst = 2 });

        emitter.Play();
        Assert.Equal((5, 2), (emitter.Particles.Length, below.Particles.Length));
        RunSeconds(0.9f);
        // Half a second at a rate of 21 gives 10.5, so 10 whole particles join the burst of 5. The
        // spare half keeps frame rounding from changing the count.
        Assert.Equal(15, emitter.Particles.Length);
        RunSeconds(0.7f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void StoppingLetsParticlesLiveAndReactivatingStartsAfresh()
    {
        var template = new SceneObject("Fire")
            .With(new ParticleEmitter { PlayOnEnable = true, Loops = true, Burst = 3, Rate = 60f });
        var emitter = template.Instantiate().Get<ParticleEmitter>();
        RunFrames(10);

        emitter.Stop();
        int count = emitter.Particles.Length;
        RunFrames(10);
        // More than 3 shows that the rate had added to the burst, and an unchanged count shows
        // that none came or went after the stop.
        Assert.True(count > 3 && count == emitter.Particles.Length);

        emitter.Object.SetActive(false);
        emitter.Object.SetActive(true);
        // No frame has run since, so just the new burst is there and the old particles are gone.
        Assert.Equal(3, emitter.Particles.Length);
    }

    [Fact]
    public void APauseHoldsTheWorldsParticlesButNotTheUis()
    {
        var world = SceneObject.Create("World").Add<ParticleEmitter>();
        var ui = SceneObject.Ui("Ui").Instantiate().Add<ParticleEmitter>();
        world.Emit(Vector3.Zero, Vector3.Up);
        ui.Emit(Vector3.Zero, Vector3.Up);
        Clock.Scale = 0f;

        // The interface's particle moves at 1 unit a second in unscaled time, which makes 0.5.
        RunSeconds(0.5f);

        Assert.Equal(0f, world.Particles[0].Position.Y);
        Assert.Equal(0.5f, ui.Particles[0].Position.Y, 0.001f);
    }
}
