namespace Drevik.Engine.Audio;

/// <summary>Sounds that are turned up and down together, by snapshots.</summary>
public sealed class MixerGroup : Asset
{
    public MixerGroup(string name) => Name = name;
}
