namespace Drevik.Game.Core.Sound;

/// <summary>Plays one of its clips, never the same twice running.</summary>
public sealed class RandomSoundScript : Component
{
    internal AudioSource audioSource = null!;
    internal AudioClip[] audioClips = [];

    /// <summary>Plays whenever it is enabled.</summary>
    internal bool playOnAwake = true;

    public void Play()
    {
        if (!SoundSettings.soundOn)
            return;

        audioSource.Clip = audioClips.PickExcept(audioSource.Clip);
        audioSource.Play();
    }

    protected override void OnEnable()
    {
        if (playOnAwake)
            Play();
    }
}
