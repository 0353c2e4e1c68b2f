namespace Drevik.Game.Core.Home.Locks;

/// <summary>Opens the heroes' tab at the level that the power record names, or keeps it at "soon" while heroes are to come.</summary>
public sealed class NavBarButtonLockHeroes : NavBarButtonLock
{
    protected override int GetLevelRequirement()
    {
        var settings = QxGameManager.PowerSettings;
        return settings.heroSoonLocked ? -1 : settings.unlockAtLevel;
    }
}
