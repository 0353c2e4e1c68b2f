namespace Drevik.Game.Core.Home.Locks;

/// <summary>Opens the survival tab at the level that the survival record names.</summary>
public sealed class NavBarButtonLockSurvival : NavBarButtonRecordLock<SurvivalManagerRemote>
{
    protected override int RequirementOf(SurvivalManagerRemote record) => record.unlocksAtLevel;
}
