namespace Drevik.Game.Core.Config;

/// <summary>Whether powers come with a hero, and from which level index.</summary>
public sealed class PowerSettings : IRemoteRecord
{
    public bool heroEnabled = true;
    public int unlockAtLevel = 10;
    public bool useNewMissions;
    public bool useNewHero;

    /// <summary>The heroes' tab stays locked and says "soon".</summary>
    public bool heroSoonLocked;
}
