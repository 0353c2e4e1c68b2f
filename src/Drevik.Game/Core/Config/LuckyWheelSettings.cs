namespace Drevik.Game.Core.Config;

/// <summary>Whether the lucky wheel is on, and from which level index.</summary>
public sealed class LuckyWheelSettings : IRemoteRecord
{
    public bool enabled;
    public int unlockLevel;
}
