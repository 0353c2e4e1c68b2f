/*
 * Checks how particles are thrown, pulled to a target and ended, on the engine alone without
 * booting the game. Spawner builds an emitter with a lifetime and a speed of 1, and the distances
 * and waiting times in the tests are worked out from those two numbers. A test sets the shape or
 * the attraction before it emits, then inspects the particles at once or after letting time run.
 */
using Drevik.Game.Meta.Rewards;

namespace Drevik.Game.Tests.Meta;

public sealed class TargetedParticleSpawnerTests : EngineTest
{
    [Fact]
    public void A_closed_fan_throws_every_particle_one_way()
    {
        // An angle of 0 leaves no spread and a direction of 90 degrees points up, so at speed 1
        // each velocity is (0, 1).
        var spawner = Spawner();
        (spawner.ShapeAngle, spawner.ShapeDirection) = (0f, 90f);
        spawner.EmitParticleAtPositionToTarget(Vector3.Zero, new Vector3(0f, 10f, 0f), 6);

        Assert.All(spawner.m_ParticleSystem.Particles.ToArray(), particle =>
        {
            Assert.Equal(0f, particle.Velocity.X, precision: 4);
            Assert.Equal(1f, particle.Velocity.Y, precision: 4);
        });
    }

    /// <summary>
    /// The first number is the constant attraction, the second the value expected of Position.X
    /// after half a lifetime. A full pull puts the particle at (0, 10), on its target. With no pull
    /// it has flown half of the distance of 10 along x and stands at (5, 0).
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 5f)]
    public void Full_attraction_holds_a_particle_on_its_target_and_none_leaves_it_in_free_flight(float pull, float expectedY)
    {
        var spawner = Spawner();
        spawner.m_AttractionCurve = ParticleCurve.Of(pull);
        (spawner.ShapeAngle, spawner.ShapeDirection) = (0f, 0f);
        spawner.EmitParticleAtPositionToTarget(Vector3.Zero, new Vector3(0f, 10f, 0f), 1);
        RunSeconds(0.5f);

        // Free, it flies along x: at speed 1 it covers the distance to the target in a lifetime, and half of it in half.
        var particle = spawner.m_ParticleSystem.Particles[0];
        Assert.Equal(pull == 1f ? 10f : 0f, particle.Position.Y, precision: 1);
        Assert.Equal(expectedY, particle.Position.X, precision: 1);
    }

    [Fact]
    public void Lifetimes_grow_with_the_distance_and_each_particle_calls_back_as_it_ends()
    {
        var near = Spawner(lifetimeByDistance: true);
        near.EmitParticleAtPositionToTarget(Vector3.Zero, new Vector3(2f, 0f, 0f), 1);
        var far = Spawner(lifetimeByDistance: true);
        far.EmitParticleAtPositionToTarget(Vector3.Zero, new Vector3(4f, 0f, 0f), 1);
        // The second target is twice as far away, 4 against 2, so its particle has to live twice
        // as long.
        Assert.Equal(2f * near.m_ParticleSystem.Particles[0].StartLifetime, far.m_ParticleSystem.Particles[0].StartLifetime, precision: 3);

        int ended = 0;
        var spawner = Spawner();
        spawner.EmitParticleAtPositionToTarget(Vector3.Zero, Vector3.One, 5, () => ended++);
        // The lifetime is 1 second here, as it doesn't depend on distance. At 0.9 seconds no
        // particle has ended, and at 1.1 all five have, each with its own call.
        RunSeconds(0.9f);
        Assert.Equal(0, ended);
        RunSeconds(0.2f);
        Assert.Equal(5, ended);
    }

    /// <summary>
    /// Lifetime and speed are both 1 so that results can be read straight from the distances.
    /// Changing either one invalidates the numbers expected above.
    /// </summary>
    private static TargetedParticleSpawner Spawner(bool lifetimeByDistance = false)
    {
        var root = SceneObject.Create("Spawner");
        var particles = root.Add(new ParticleEmitter { Lifetime = 1f, Speed = 1f });
        var target = SceneObject.Create("Target");
        return root.Add(new TargetedParticleSpawner
        {
            m_ParticleSystem = particles,
            m_Target = target.Transform,
            m_ParticleRenderer = root.Transform,
            m_LifetimeDependingOnDistance = lifetimeByDistance,
        });
    }
}
