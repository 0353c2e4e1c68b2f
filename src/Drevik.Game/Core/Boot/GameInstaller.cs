/*
 * Sets up the level's scene in two phases. Setup gathers the scene under one root, then binds the
 * managers, the states and the machine that runs them. PostSetup starts EnterGame, which waits a
 * frame, registers the cheats in a debug build and switches the machine to GameLoadedState.
 * NewMetaSettings decides which optional features get cheats, so the remote records must be ready
 * by then.
 */
using Drevik.Game.Battle.Units;
using Drevik.Game.Debug.Cheats;
using Drevik.Game.Debug.Options;
using Drevik.Game.Meta.DailyMissions;
using Drevik.Game.Meta.SeasonPass;

namespace Drevik.Game.Core.Boot;

/// <summary>Binds the level's world and the states of the game, and a frame later enters the first of them.</summary>
public sealed class GameInstaller : SceneRootInstaller
{
    internal GameManager _gameManager = null!;

    /// <summary>The builder of the level's world, which also knows whom each level's raid is against.</summary>
    internal Level.LevelManager _levelManager = null!;

    private GameplayCheats _gameplayCheats = null!;
    private BuildingsCheats _buildingsCheats = null!;

    protected override void Setup()
    {
        GatherRoots();
        FromNew<GameInfo>();
        FromNew<GuyPoolManager>();
        FromNewComponent<GuyReserve>();
        FromNewComponent<Level.Survival.SurvivalRunAhead>();
        BindObject(_gameManager);
        BindObject(_levelManager);

        // The machine registers its states in this order.
        FromNew<GameLoadedState>();
        FromNew<GamePlayState>();
        FromNew<LevelFinishedStateZun>();
        FromNew<RestartLevelState>();
        FromNew<MatchmakingState>();
        FromNew<MainMenuState>();
        FromNew<MenuShopState>();
        FromNew<DailyMissionsState>();
        FromNew<MenuZunMetaState>();
        FromNew<MenuOriginalCastleState>();
        FromNew<MenuOriginalGameTabState>();
        FromNew<MenuHeroesTabState>();
        FromNew<MenuSurvivalState>();
        FromNew<CheckChestOpenState>();
        FromNew<MenuArtifactsState>();
        FromNew<RaidState>();
        FromNew<SurvivalGameplayState>();
        FromNew<OpenChestState>();

        FromNew<GameFSM>();

        BindObject(DebugOptions.Current);
        // Both cheat objects are bound in every build and kept in fields, so that RegisterCheats
        // can hand these same instances to the panel a frame later.
        _gameplayCheats = FromNew<GameplayCheats>();
        _buildingsCheats = FromNew<BuildingsCheats>();
    }

    /// <summary>
    /// Nothing awaits this task, so setup ends without waiting for the first state to be entered.
    /// </summary>
    protected override void PostSetup() => EnterGame().Forget();

    private async Task EnterGame()
    {
        await Await.NextFrame();
        // Registered ahead of the state change, so the panel has its cheats before GameLoadedState
        // is entered.
        if (Runtime.Host.IsDebugBuild)
            RegisterCheats();
        GetBinding<GameFSM>().ChangeState<GameLoadedState>();
    }

    /// <summary>The testers' panel gets the cheats of the features that are switched on.</summary>
    private void RegisterCheats()
    {
        DebugOptionsRegistry.AddOptionContainer(_gameplayCheats);
        DebugOptionsRegistry.AddOptionContainer(_buildingsCheats);
        DebugOptionsRegistry.AddOptionContainer(new Meta.Shop.ShopChestManagerCheats(GetBinding<Meta.Shop.ShopChestManager>()));
        // GetConfig logs an error and answers null until RemoteConfigManager is ready, and the
        // tests below read the record at once, so this must not run earlier than that.
        var meta = GetBinding<RemoteConfigManager>().GetConfig<NewMetaSettings>();
        if (meta.VillageAttackEnabled)
            DebugOptionsRegistry.AddOptionContainer(new VillageAttackCheats(GetBinding<PlayerModel>(), GetBinding<CurrencyConfigData>()));
        if (meta.SeasonPassEnabled)
            DebugOptionsRegistry.AddOptionContainer(new SeasonPassManagerCheats(GetBinding<SeasonPassManager>(), GetBinding<LeagueModel>()));
        if (meta.EnableDailyMissions)
            DebugOptionsRegistry.AddOptionContainer(new DailyMissionsManagerCheats(GetBinding<DailyMissionsManager>(), GetBinding<UIFrame>()));
        if (meta.MicroOffersEnabled)
            DebugOptionsRegistry.AddOptionContainer(new MicroOffersManagerCheats(GetBinding<MicroOffersManager>()));
    }
}
