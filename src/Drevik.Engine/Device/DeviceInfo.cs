using System.Globalization;

namespace Drevik.Engine.Device;

/// <summary>What the game may know of the machine it runs on.</summary>
public static class DeviceInfo
{
    private const string IdKey = "engine.device-id";

    private static string? _locale;
    private static int _collections;
    private static bool _isMemoryLow;

    static DeviceInfo() => Runtime.Stopped += () => (_locale, LowMemory) = (null, null);

    /// <summary>Memory is running short: let go of what can be made again.</summary>
    public static event Action? LowMemory;

    /// <summary>
    /// The error that the game logs on <see cref="LowMemory"/>. It tells of the machine rather than of the game, so the
    /// tests and tools that fail on any logged error let it pass.
    /// </summary>
    public const string LowMemoryReport = "[MEMORY] !!! Low memory, trying to clear some !!!";

    /// <summary>Tells this installation from all others. It is drawn at random, and says nothing about the machine.</summary>
    public static string Id
    {
        get
        {
            if (!Preferences.HasKey(IdKey))
                Preferences.SetString(IdKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(IdKey);
        }
    }

    /// <summary>A language tag such as "en-GB": the system's, unless the host sets another.</summary>
    public static string Locale
    {
        get => _locale ?? (CultureInfo.InstalledUICulture.Name is { Length: > 0 } name ? name : "en-US");
        set => _locale = value;
    }

    public static DeviceLanguage Language => Locale.Split('-', '_') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => DeviceLanguage.ChineseTraditional,
        ["zh", ..] => DeviceLanguage.ChineseSimplified,
        ["ar", ..] => DeviceLanguage.Arabic,
        ["en", ..] => DeviceLanguage.English,
        ["fr", ..] => DeviceLanguage.French,
        ["de", ..] => DeviceLanguage.German,
        ["he", ..] => DeviceLanguage.Hebrew,
        ["id", ..] => DeviceLanguage.Indonesian,
        ["it", ..] => DeviceLanguage.Italian,
        ["ja", ..] => DeviceLanguage.Japanese,
        ["ko", ..] => DeviceLanguage.Korean,
        ["pt", ..] => DeviceLanguage.Portuguese,
        ["ru", ..] => DeviceLanguage.Russian,
        ["es", ..] => DeviceLanguage.Spanish,
        ["th", ..] => DeviceLanguage.Thai,
        _ => DeviceLanguage.Other,
    };

    public static void ReportLowMemory() => EngineLog.Guard(LowMemory);

    /// <summary>For a host to call each frame: reports once each time that the machine's memory becomes nearly full.</summary>
    public static void WatchMemory()
    {
        // The load is measured only by a collection, and reading it allocates.
        if (_collections == GC.CollectionCount(0))
            return;

        _collections = GC.CollectionCount(0);
        var memory = GC.GetGCMemoryInfo();
        bool wasLow = _isMemoryLow;
        _isMemoryLow = memory.MemoryLoadBytes >= memory.HighMemoryLoadThresholdBytes;
        if (_isMemoryLow && !wasLow)
            ReportLowMemory();
    }
}
