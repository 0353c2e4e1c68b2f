namespace Drevik.Game.Core.Sdk;

/// <summary>
/// The game's door to its publisher's services. They all run locally: records come from the configuration files, analytics
/// go to a file in the player's folder, and nothing here touches the network.
/// </summary>
public static partial class Tessaline
{
    private const string CohortKey = "sdk_cohort";

    private static Action<TessalineInitCallbackResult>? _waitingForStart;
    private static bool _started;

    static Tessaline() => Runtime.Stopped += Stop;

    /// <summary>The service's own screens. Until they are set, no video is available.</summary>
    public static ISdkScreens? Screens
    {
        get;
        set
        {
            field = value;
            AnnounceVideoAvailability();
        }
    }

    private static TessalineInitCallbackResult StartResult =>
        new(AdsConsentGranted: true, AnalyticsConsentGranted: AnalyticsEnabled, IsEmbargoCountry: false);

    /// <summary>Starts the services with the records of this run, and tells those who wait.</summary>
    public static void Start(GameConfiguration configuration)
    {
        ArdentisManager.Use(configuration);
        _started = true;

        var waiting = _waitingForStart;
        _waitingForStart = null;
        waiting?.Invoke(StartResult);
        AnnounceVideoAvailability();
    }

    /// <summary>Calls back once the services have started: at once, if they already have.</summary>
    public static void SubscribeOnInitFinishedEvent(Action<TessalineInitCallbackResult> onInitFinished)
    {
        if (_started)
            onInitFinished(StartResult);
        else
            _waitingForStart += onInitFinished;
    }

    public static void UnSubscribeOnInitFinishedEvent(Action<TessalineInitCallbackResult> onInitFinished) =>
        _waitingForStart -= onInitFinished;

    /// <summary>The record, or null when no configuration file names it.</summary>
    public static T? GetItem<T>() where T : class, IRemoteRecord => ArdentisManager.Configuration.Find<T>();

    public static T GetItemOrDefault<T>() where T : class, IRemoteRecord, new() => ArdentisManager.GetItemOrDefault<T>();

    /// <summary>The player's test group; empty for none.</summary>
    public static string GetPlayerCohort() => Preferences.GetString(CohortKey, GetItemOrDefault<SdkSettings>().Cohort);

    /// <summary>Moves a tester into a group; null goes back to the configured one.</summary>
    public static void OverridePlayerCohort(string? cohort)
    {
        if (cohort is null)
            Preferences.Delete(CohortKey);
        else
            Preferences.SetString(CohortKey, cohort);
    }

    public static void ShowGDPRSettings(Action? onSettingsClosed = null)
    {
        if (Screens is { } screens)
            screens.ShowPrivacy(onSettingsClosed);
        else
            onSettingsClosed?.Invoke();
    }

    /// <summary>Every player gets the privacy settings, wherever they live.</summary>
    public static void RequestGdprApplicability(Action<bool> onAnswer) => onAnswer(true);

    /// <summary>Shows nothing: no data leaves the device, so there is no consent to ask for.</summary>
    public static void ShowGDPRBanner()
    {
    }

    public static void ShowCohortDebugMenu() => Screens?.ShowCohortMenu();

    private static void Stop()
    {
        _waitingForStart = null;
        _videoAvailabilityChanged = null;
        _started = false;
        Screens = null;
        IsBannerShown = IsCrossPromoShown = false;
        _pacing = new InterstitialPacing();
        _journal?.Dispose();
        _journal = null;
        ArdentisManager.Use(new GameConfiguration());
    }
}
