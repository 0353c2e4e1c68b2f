namespace Drevik.Game.Core.Flow;

/// <summary>The tabs of the navigation bar, each of which selects a menu state.</summary>
public enum NavBarState
{
    Shop,
    OriginalCastle,
    OriginalPlayTab,
    ZunMeta,
    Heroes,
    Survival,
    Artifacts,
    DailyMissions,
}
