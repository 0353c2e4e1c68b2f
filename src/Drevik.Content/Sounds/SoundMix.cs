namespace Drevik.Content.Sounds;

/// <summary>
/// The mixer's two groups, and its state for each setting of the player's switches. Every clip knows its group.
/// </summary>
public static class SoundMix
{
    public static MixerGroup Music { get; } = new(nameof(Music));

    public static MixerGroup Effects { get; } = new(nameof(Effects));

    public static MixerSnapshot AllOn { get; } = new(nameof(AllOn));

    public static MixerSnapshot MusicOff { get; } = new(nameof(MusicOff), (Music, 0f));

    public static MixerSnapshot SoundOff { get; } = new(nameof(SoundOff), (Effects, 0f));

    public static MixerSnapshot AllOff { get; } = new(nameof(AllOff), (Music, 0f), (Effects, 0f));

    /// <summary>Silence that the player did not ask for, as during an advertisement.</summary>
    public static MixerSnapshot MasterOff { get; } = new(nameof(MasterOff), (Music, 0f), (Effects, 0f));
}
