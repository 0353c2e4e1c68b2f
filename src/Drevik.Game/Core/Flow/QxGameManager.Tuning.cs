/*
 * Static properties give typed remote settings to callers without injection. Each read goes
 * through Tuning, which asks the RemoteConfigManager of SingletonBridge for the record again and
 * keeps nothing here, so the bridge must be set up before the first read.
 */
namespace Drevik.Game.Core.Flow;

// The remote records that gameplay reads, within reach of code that is not injected.
public sealed partial class QxGameManager
{
    public static GameGlobalsRemote gameGlobalsRemoteTune => Tuning<GameGlobalsRemote>();

    public static AdsFrequencyRemote adsFrequencyRemoteTune => Tuning<AdsFrequencyRemote>();

    public static AdditionalUnitsRVSettings AdditionalUnitsRvSettings => Tuning<AdditionalUnitsRVSettings>();

    public static LevelProgressionSettings LevelProgressionSettings => Tuning<LevelProgressionSettings>();

    public static UnitsWithGemsSettings UnitsWithGemsSettings => Tuning<UnitsWithGemsSettings>();

    public static LevelDatabaseSettings LevelDatabaseSettings => Tuning<LevelDatabaseSettings>();

    public static PowerSettings PowerSettings => Tuning<PowerSettings>();

    /// <summary>
    /// The type argument alone picks the record, so a new property needs only its type.
    /// </summary>
    private static T Tuning<T>() where T : class, IRemoteRecord, new() =>
        SingletonBridge.Instance.RemoteConfigManager.GetConfig<T>();
}
