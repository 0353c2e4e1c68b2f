using Drevik.Game.Battle.Units;

namespace Drevik.Game.Battle.Powers.Effects;

/// <summary>
/// What a hero's summoned effect shares with the others: the friend it came from, its sound that swells and fades with it,
/// and an end that frees the friend for its next power exactly once.
/// </summary>
public abstract class PowerEffect : Component
{
    public AudioSource? audioSource;

    /// <summary>The friend whose power this is, until the effect ends.</summary>
    protected GuyController? guy;

    private bool _ended;

    protected bool Ended => _ended;

    /// <summary>Starts the sound silent, so that the effect's growth can bring it up.</summary>
    protected void StartSound()
    {
        if (audioSource is null)
            return;

        audioSource.Volume = 0f;
        if (SoundSettings.soundOn)
            audioSource.Play();
    }

    /// <summary>Shrinks the effect to the given scale, frees its friend, and destroys it; later calls do nothing.</summary>
    protected void End(float restScale)
    {
        if (_ended)
            return;

        _ended = true;
        Transform.LocalScale = new Vector3(restScale);
        if (guy is not null)
            PowerManager.Instance?.PowerDone(guy);
        audioSource?.Stop();
        Object.Destroy();
    }
}
