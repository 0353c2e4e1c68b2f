/*
 * Turns two remote switches into bindings: each picks one of a pair of assets, and only the picked
 * one is bound, so whoever asks for the type need not know of the choice. Setup decides this once,
 * reading the records straight from Tessaline, so a debug GameGlobalsRemote record does not change
 * the pick.
 */
using Drevik.Game.Castle.Attacks;
using Drevik.Game.Castle.Raid;

namespace Drevik.Game.Core.Boot;

/// <summary>Binds what depends on the remote records. It wakes when they are in, before the game's scenes do.</summary>
public sealed class ConfigInstaller : Installer
{
    internal BuildingConfigData _buildingConfigData = null!;
    internal BuildingConfigData _buildingConfigDataZun = null!;
    internal LevelFinishRewards _levelFinishRewards = null!;
    internal LevelFinishRewards _levelFinishRewardsWithShields = null!;

    protected override void Setup()
    {
        FromNew<RaidInfo>();
        FromNew<RaidBuildingManager>();
        var original = Tessaline.GetItemOrDefault<GameGlobalsRemote>().preserveOriginalGame;
        // With preserveOriginalGame false, its default, the Zun buildings are bound.
        BindObject(original ? _buildingConfigData : _buildingConfigDataZun);
        var shields = Tessaline.GetItemOrDefault<NewMetaSettings>().VillageAttackEnabled;
        BindObject(shields ? _levelFinishRewardsWithShields : _levelFinishRewards);
        FromNew<OwedLevelRewards>();
        FromNew<VillageAttackManager>();
        FromNew<Meta.Shop.PurchaseManager>();
        FromNew<Meta.Energy.EnergyManager>();
    }
}
