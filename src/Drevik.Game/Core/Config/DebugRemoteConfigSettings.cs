/*
 * Holds optional records that RemoteConfigManager.GetConfig prefers to Tessaline's while Enabled
 * is true. Enabled is checked there, not here.
 */
namespace Drevik.Game.Core.Config;

/// <summary>Records that stand in for the publisher's while a developer tries something out.</summary>
public sealed class DebugRemoteConfigSettings : Asset
{
    public bool Enabled;

    internal GameGlobalsRemote? GameGlobalsRemote { get; init; }

    internal AdsFrequencyRemote? AdsFrequencyRemote { get; init; }

    internal AdditionalUnitsRVSettings? additionalUnitsRvSettings { get; init; }

    internal LevelProgressionSettings? LevelProgressionSettings { get; init; }

    internal UnitsWithGemsSettings? UnitsWithGemsSettings { get; init; }

    internal LevelDatabaseSettings? LevelDatabaseSettings { get; init; }

    internal PowerSettings? powerSettings { get; init; }

    internal CastleSettings? _castleSettings { get; init; }

    /// <summary>
    /// Built at the first lookup and then kept. OfType drops the records left null, so GetConfig
    /// answers null for those types and the caller falls back to Tessaline's record.
    /// </summary>
    private Dictionary<Type, IRemoteRecord> SettingsMap => field ??= new IRemoteRecord?[]
    {
        GameGlobalsRemote, AdsFrequencyRemote, additionalUnitsRvSettings, LevelProgressionSettings,
        UnitsWithGemsSettings, LevelDatabaseSettings, powerSettings, _castleSettings,
    }.OfType<IRemoteRecord>().ToDictionary(record => record.GetType());

    public T? GetConfig<T>() where T : class, IRemoteRecord => SettingsMap.GetValueOrDefault(typeof(T)) as T;
}
