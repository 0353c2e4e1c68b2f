/*
 * Places a particle effect and starts it, with a sound that follows its own timed routine. Init is
 * the entry point; the routine raises the volume for one second, holds it for two and lowers it
 * for one, then stops the source.
 */
namespace Drevik.Game.Battle.Powers.Effects;

/// <summary>A rain cloud over the battle: it swells in, pours for a while and fades. It goes with the level's leavings.</summary>
public sealed class WaterScript : Component
{
    private const float SwellSeconds = 1f, PourSeconds = 2f;

    public float distance;

    public Transform? model;

    public ParticleEmitter? party;

    internal CircleCollider? collider2D;

    public AudioSource? audioSource;

    public void Init(Vector3 position, float size)
    {
        Transform.Position = position;
        party?.Play();
        // The sound setting is read only here, so switching it later neither starts nor cuts off
        // this routine.
        if (SoundSettings.soundOn && audioSource is not null)
            StartRoutine(Sound(audioSource));
    }

    private static IEnumerator Sound(AudioSource source)
    {
        source.Volume = 0f;
        source.Play();
        for (float start = Clock.Time; Clock.Time - start < SwellSeconds;)
        {
            source.Volume = QxLerp.EaseInOutCubic(0f, 1f, Clock.Time - start, SwellSeconds);
            yield return Wait.PhysicsStep;
        }

        yield return Wait.Seconds(PourSeconds);
        for (float start = Clock.Time; Clock.Time - start < SwellSeconds;)
        {
            source.Volume = QxLerp.EaseInOutCubic(1f, 0f, Clock.Time - start, SwellSeconds);
            yield return Wait.PhysicsStep;
        }

        source.Stop();
    }
}
