/*
 * Registers the loading screen and the two start scenes. The first scene's preloader is told to go
 * on to the boot scene, whose installer lists the game, home and raid scenes to load and names the
 * game scene to activate.
 */
using Drevik.Content.Raid;

namespace Drevik.Content.Boot;

/// <summary>The two scenes that start the game.</summary>
internal sealed class BootPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.Screen<LoadingScreen>(ScreenLayer.Loading, LoadingView.Screen);
        content.Scene(SceneNames.First, scene => scene.Add(LoadingView.Preloader(SceneNames.Boot)), SceneNames.BaseStep);
        content.Scene(SceneNames.Boot, BootScene, SceneNames.BaseStep);
    }

    private static void BootScene(SceneDraft scene)
    {
        // Added before the boot installer, which takes this component's object in its initialiser.
        var config = scene.Add(new ConfigInstaller
        {
            _buildingConfigData = BuildingCatalogues.Original,
            _buildingConfigDataZun = BuildingCatalogues.Main,
            _levelFinishRewards = RaidTuning.Rewards,
            _levelFinishRewardsWithShields = RaidTuning.RewardsWithShields,
        });
        // The object goes to the boot installer switched off, so the configuration starts
        // inactive.
        config.Object.SetActive(false);

        scene.Add(new BootInstaller
        {
            _defaultCamera = scene.Add(new Camera()),
            bootManager = scene.Add(new BootManager()),
            _configInstaller = config.Object,
            _debugRemoteConfigSettings = new DebugRemoteConfigSettings(),
            _scenesToLoad = [SceneNames.Game, SceneNames.Home, SceneNames.Raid],
            _sceneToActivate = SceneNames.Game,
        });
    }
}
