namespace Drevik.Content.UiKit;

/// <summary>Plays the buttons' sounds from an object of its own, since a click often hides the button that made it.</summary>
internal static class UiSpeaker
{
    private static AudioSource? _source;

    public static void Play(AudioClip clip)
    {
        if (!_source.Exists())
        {
            _source = SceneObject.Create(nameof(UiSpeaker)).Add<AudioSource>();
            _source.Object.KeepAcrossScenes();
        }

        _source.PlayOneShot(clip);
    }
}
