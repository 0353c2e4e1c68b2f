using Drevik.Game.Core.Home.Locks;

namespace Drevik.Game.Meta.DailyMissions.Screens;

/// <summary>Keeps the missions' tab shut while the feature is off, and until its unlock level.</summary>
public sealed class NavBarButtonLockDailyMissions : NavBarButtonRecordLock<NewMetaSettings>
{
    protected override int RequirementOf(NewMetaSettings record) => record.EnableDailyMissions ? record.DailyMissionsUnlockLevel : -1;
}
