namespace Drevik.Content.Sounds;

/// <summary>Every clip of <see cref="Music"/> and <see cref="Sfx"/>.</summary>
public static class SoundLibrary
{
    public static IEnumerable<AudioClip> All => ((Type[])[typeof(Music), typeof(Sfx)])
        .SelectMany(type => type.GetProperties())
        .Select(property => property.GetValue(null))
        .SelectMany(value => value as AudioClip[] ?? [(AudioClip)value!]);

    /// <summary>Renders them all on another thread, so that none is late or costs a frame the first time it plays.</summary>
    public static Task RenderInBackground() => Task.Run(() =>
    {
        foreach (var clip in All)
            clip.Render();
    });
}
