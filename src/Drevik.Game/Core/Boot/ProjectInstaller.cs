/*
 * Fills the container with what outlives a single scene: configuration assets set on this
 * installer, services made by the container, the UI frame and a routine runner. Setup does the
 * binding, and its order matters because injection callbacks follow it. PostSetup then loads the
 * player and the league through saveManager, into the very models that Setup bound. The three
 * private fields carry those objects from one phase to the other.
 */
using Drevik.Game.Castle.Attacks;
using Drevik.Game.Castle.Raid;
using Drevik.Game.Meta.DailyMissions;
using Drevik.Game.Meta.Leagues;
using Drevik.Game.Meta.LevelRace;
using Drevik.Game.Meta.LuckyWheel;
using Drevik.Game.Meta.SeasonPass;

namespace Drevik.Game.Core.Boot;

/// <summary>Binds the services and data that live for the whole run, then loads the saves.</summary>
public sealed class ProjectInstaller : Installer
{
    internal UISettings _uiSettings = null!;
    internal SaveManager saveManager = null!;
    internal FeedbackManager feedbackManager = null!;
    internal CurrencyConfigData currencyConfigData = null!;
    internal AudioListener audioListener = null!;
    internal CrossVersionData crossVersionData = null!;
    internal LeagueConfigData leagueConfigData = null!;
    internal PlayerProfileData playerProfileData = null!;
    internal RaidConfigData raidConfigData = null!;
    internal Level.Database.LevelDataSet _levelDataSet = null!;
    internal ArtifactsManager artifactsManager = null!;
    internal DailyMissionsSettings _dailyMissionsSettings = null!;
    internal VillageAttackSettings _villageAttackSettings = null!;
    internal SeasonPassSettings _seasonPassSettings = null!;
    internal MicroOffersSettings _microOffersSettings = null!;
    internal LeaguesManager leaguesManager = null!;
    internal LevelRaceManager levelRaceManager = null!;
    internal Meta.Shop.ShopChestSettings _shopChestSettings = null!;

    /// <summary>The template of the publisher service's own object.</summary>
    internal SceneObject? sdkTemplate;

    /// <summary>
    /// Null until Setup assigns them; PostSetup and its load callbacks use them without a check.
    /// </summary>
    private LeagueManager leagueManager = null!;
    private PlayerModel playerModel = null!;
    private LeagueModel leagueModel = null!;

    /// <summary>The container, for the debug options, which are not injected.</summary>
    public static DiContainer DiContainer { get; private set; } = null!;

    // Services hear that they are injected in the order in which they are bound here.
    protected override void Setup()
    {
        // Published first, so that the static property is already set while the rest of Setup
        // runs.
        DiContainer = GetBinding<DiContainer>();
        sdkTemplate?.Instantiate();
        Runtime.TargetFrameRate = 60;
        // The millisecond, 0 to 999, can change only the lowest ten bits of the host's seed: 4096
        // with millisecond 5 gives 4101. Runs that share a host seed can therefore still differ.
        Dice.Seed(Runtime.Host.Seed ^ Clock.Now.Millisecond);

        BindObject(feedbackManager);
        BindObject(currencyConfigData);
        BindObject(audioListener);
        BindObject(crossVersionData);
        BindObject(leagueConfigData);
        BindObject(playerProfileData);
        BindObject(raidConfigData);
        BindObject(_levelDataSet);
        FromNew<InGameNotificationManager>();
        FromNew<Tokens.Market.QuellinClient>();
        BindObject(artifactsManager);
        BindObject(_dailyMissionsSettings);
        FromNew<DailyMissionsManager>();
        BindObject(_villageAttackSettings);
        BindObject(_shopChestSettings);
        FromNew<Meta.Shop.ShopChestManager>();
        BindObject(_seasonPassSettings);
        FromNew<SeasonPassManager>();
        BindObject(_microOffersSettings);
        FromNew<MicroOffersManager>();

        // The frame is built and initialised before it is bound, so whoever receives it gets a
        // working one. ScreenWarmUp sits on the frame's own object and needs Construct at once,
        // because its frame step uses the idle counter that Construct creates.
        var frame = _uiSettings.BuildUIFrame();
        frame.Initialize(null);
        frame.Object.Add<ScreenWarmUp>().Construct(frame);
        BindObject(frame);

        FromNew<MobileNotificationManager>();
        FromNew<RemoteConfigManager>();
        FromNew<SingletonBridge>();
        FromNew<SignalHub>();
        leagueManager = FromNew<LeagueManager>();
        playerModel = FromNew<PlayerModel>();
        leagueModel = FromNew<LeagueModel>();
        BindObject(leaguesManager);
        BindObject(levelRaceManager);
        FromNewComponent<LuckyWheelManager>();

        // The runner gets an object of its own that is kept across scenes, so that a change of
        // scene does not destroy it along with its routines.
        var runner = SceneObject.Create("RUNTIME-RoutineRunner");
        runner.KeepAcrossScenes();
        BindObject(runner.Add<RoutineRunner>());
    }

    protected override void PostSetup()
    {
        feedbackManager.Initialize();
        // The callback learns whether a save was found and passes on the opposite: found false
        // means isNewPlayer true.
        saveManager.TryLoad("player", playerModel, found => playerModel.Initialize(isNewPlayer: !found));
        saveManager.TryLoad("league", leagueModel, found =>
        {
            // Without a saved league the player enters one first; SetLoaded follows in both cases,
            // so the model is marked as loaded only once it has its league.
            if (!found)
                leagueManager.EnterLeague();
            leagueModel.SetLoaded();
        });
    }
}
