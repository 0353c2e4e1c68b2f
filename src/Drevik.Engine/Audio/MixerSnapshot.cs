namespace Drevik.Engine.Audio;

/// <summary>A state of the mixer: a volume for each group. Groups that it does not name play at full volume.</summary>
public sealed class MixerSnapshot : Asset
{
    private readonly (MixerGroup Group, float Volume)[] _volumes;

    public MixerSnapshot(string name, params (MixerGroup Group, float Volume)[] volumes) => (Name, _volumes) = (name, volumes);

    internal ReadOnlySpan<(MixerGroup Group, float Volume)> Volumes => _volumes;

    /// <summary>Fades to this state in real time, from wherever an earlier transition has got to.</summary>
    public void TransitionTo(float seconds) => Mixer.Levels.FadeTo(this, seconds);
}
