/*
 * Plain fields, false or 0 until a configuration file names them. ConfigInstaller and
 * GameInstaller choose bindings and cheats by them. GameConfiguration matches JSON keys to these
 * field names and refuses unknown ones.
 */
namespace Drevik.Game.Core.Config;

/// <summary>The switches of the meta game. Unlock levels are level indices.</summary>
public sealed class NewMetaSettings : IRemoteRecord
{
    public bool ForceMatchmakingScreen;
    public bool EnableDailyMissions;
    public int DailyMissionsUnlockLevel;
    public bool VillageAttackEnabled;
    public bool MultiShieldsEnabled;
    public bool SeasonPassEnabled;
    public int SeasonPassUnlockLevel;
    public int UnitsNumEndLevelRV;
    public int UnitsLevelEndLevelRV;
    public bool RaidUnitsInfiniteRV;
    public bool AutoRaidEnabled;
    public bool RefillUnitsRVOnly;
    public bool NewInterstitialsFlow;
    public bool MicroOffersEnabled;
}
