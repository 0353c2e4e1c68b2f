/*
 * Plays one unit's sounds through a source per kind of sound. SoundManager calls the public
 * methods, which pass a source and a clip to Play, or to PlayIfIdle, which drops the clip while
 * that source is busy. Play moves the emitter to its unit first, as each frame does, so that a
 * sound starts where the unit is now.
 */
namespace Drevik.Game.Core.Sound;

/// <summary>An emitter that follows the unit that it is lent to and makes its sounds.</summary>
public sealed class GuySoundScript : Component
{
    internal AudioSource stepLSource = null!, stepRSource = null!, weaponSource = null!;
    internal AudioSource voiceSource = null!, bounceSource = null!, growSource = null!;
    internal AudioClip[] chargeClips = [];

    private bool left;

    public IVoicedUnit? guy { get; set; }

    public void Step(AudioClip clip)
    {
        Play(left ? stepRSource : stepLSource, clip);
        left = !left;
    }

    public void Pushed(AudioClip clip) => PlayIfIdle(voiceSource, clip);

    public void Win(AudioClip clip) => Play(voiceSource, clip);

    public void Attack(AudioClip clip) => PlayIfIdle(weaponSource, clip);

    public void Charge() => PlayIfIdle(voiceSource, chargeClips.PickExcept(voiceSource.Clip));

    public void Grow(AudioClip clip) => PlayIfIdle(growSource, clip);

    public void Bounce(AudioClip clip, float strength)
    {
        bounceSource.Volume = strength;
        Play(bounceSource, clip);
    }

    /// <summary>
    /// The volume stays on the source, so a full 1 is passed here rather than leaving the last
    /// bounce's strength.
    /// </summary>
    public void Splash(AudioClip clip) => Bounce(clip, 1f);

    public void Dead(AudioClip clip) => PlayIfIdle(voiceSource, clip);

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        // Without an existing unit the emitter stays where it was and can still play.
        if (guy is not null && guy.Transform.Exists())
            Transform.Position = guy.Transform.Position + Vector3.Back;
    }

    private void PlayIfIdle(AudioSource source, AudioClip clip)
    {
        if (!source.IsPlaying)
            Play(source, clip);
    }

    private void Play(AudioSource source, AudioClip clip)
    {
        Follow();
        source.Clip = clip;
        source.Play();
    }
}
