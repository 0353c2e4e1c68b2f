using Drevik.Content.Admin;
using Drevik.Content.Castle;
using Drevik.Content.Raid;

namespace Drevik.Content.Boot;

/// <summary>The one object that lives for the whole run, with every service's data.</summary>
internal sealed class ProjectPack : IContentPack
{
    public void Register(ContentRegistry content) => content.Asset(ProjectContext.ProjectInstallerFilename, () =>
    {
        var project = new SceneObject("Project");
        project.Add(TrustedClock());
        project.With(DebugPanelView.Build());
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
            artifactsManager = project.Add(new ArtifactsManager()),
            _villageAttackSettings = CastleTuning.VillageAttacks,
            _seasonPassSettings = SeasonTrack.Settings,
            _microOffersSettings = Progressions.Perks,
        });
    });

    private static TrustedTime TrustedClock() => new()
    {
        ServerEndpoint = TrustedTime.EndpointFor(Tessaline.GetItemOrDefault<ServerSettings>().TrustedTimeHost),
        SendGet = (url, onSuccess, onError) => ArdentisWebRequest.Get(url, null, onSuccess, onError),
    };
}
