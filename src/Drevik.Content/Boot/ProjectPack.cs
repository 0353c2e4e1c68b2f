/*
 * Registers a factory, under the installer's file name, that puts together the project object. The
 * factory adds the clock and the debug panel first, then fills a project installer with settings
 * from the content classes and with managers that it adds to the same object on the way.
 */
using Drevik.Content.Admin;
using Drevik.Content.Artifacts;
using Drevik.Content.Castle;
using Drevik.Content.Meta;
using Drevik.Content.Raid;
using Drevik.Game.Meta.Leagues;
using Drevik.Game.Meta.LevelRace;

namespace Drevik.Content.Boot;

/// <summary>The one object that lives for the whole run, with every service's data.</summary>
internal sealed class ProjectPack : IContentPack
{
    public void Register(ContentRegistry content) => content.Asset(ProjectContext.ProjectInstallerFilename, () =>
    {
        var project = new SceneObject("Project");
        project.Add(TrustedClock());
        project.With(DebugPanelView.Build());
        // The initialiser runs before With attaches the installer, so the save, artifacts, leagues
        // and race managers are already on the project by the time the installer joins them.
        // Moving the installer ahead of them would turn that order round.
        return project.With(new ProjectInstaller
        {
            _uiSettings = Assets.Load<UISettings>(ContentRegistry.UISettingsPath),
            sdkTemplate = new SceneObject("Tessaline").With(new TessalineBehaviour()),
            saveManager = project.Add(new SaveManager { saver = new PlayerPrefSaver(), autoSaveOnChange = true }),
            audioListener = project.AddChild(new AudioListener()),
            feedbackManager = Cues.Manager,
            currencyConfigData = Currencies.Catalogue,
            crossVersionData = new CrossVersionData { GemCurrency = Currencies.Gem },
            leagueConfigData = Progressions.TrophyLeague,
            playerProfileData = PlayerProfiles.Data,
            raidConfigData = RaidTuning.Config,
            _levelDataSet = Assets.Load<Game.Level.Database.LevelDataSet>(Level.LevelPack.DataSetPath),
            artifactsManager = project.Add(ArtifactsContent.Manager()),
            _dailyMissionsSettings = Meta.Missions.MissionPool.Settings,
            _villageAttackSettings = CastleTuning.VillageAttacks,
            _seasonPassSettings = SeasonTrack.Settings,
            _microOffersSettings = Progressions.Perks,
            leaguesManager = project.Add(new LeaguesManager { config = LeaguesTuning.Config }),
            levelRaceManager = project.Add(new LevelRaceManager { config = RaceTuning.Config }),
            _shopChestSettings = Shop.ShopChestScreens.Settings,
        });
    });

    /// <summary>
    /// The endpoint is worked out once, from the server settings as they stand when the project is
    /// built. The request goes through a delegate, so the clock itself does not name the web
    /// request class.
    /// </summary>
    private static TrustedTime TrustedClock() => new()
    {
        ServerEndpoint = TrustedTime.EndpointFor(Tessaline.GetItemOrDefault<ServerSettings>().TrustedTimeHost),
        SendGet = (url, onSuccess, onError) => ArdentisWebRequest.Get(url, null, onSuccess, onError),
    };
}
