namespace Drevik.Game.Core.Home.Locks;

/// <summary>Opens the castle tab at the level after which the castle is unlocked.</summary>
public sealed class NavBarButtonLockCity : NavBarButtonRecordLock<CastleSettings>
{
    protected override int RequirementOf(CastleSettings record) => record.unlocksAfterLevel;
}
