using Drevik.Content.Tuning;
using Drevik.Game.Castle.Home;
using Drevik.Game.Castle.Raid;
using Drevik.Game.Castle.Raid.Castle;
using Drevik.Game.Castle.Raid.Screens;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>
/// The raid-complete screen's multiplier bar over the village just flattened: the needle over the middle label, then swung
/// to the side, and the way out.
/// </summary>
internal sealed class RaidMultiplierPage : GalleryPage
{
    public override GameSetup Setup => new() { Configs = ["original"], Preferences = new(GameSetup.SeenAnnouncementsBut()) { ["level"] = 5 } };

    protected override void Show(GameDriver game)
    {
        var container = Started(game);
        game.WaitUntil(() => container.Has<CastleManager>());
        var (player, frame) = (container.Get<PlayerModel>(), container.Get<UIFrame>());
        game.WaitUntil(() => !frame.IsVisible<LoadingScreen>());
        player.UpgradeBuilding(container.Get<BuildingConfigData>().GetBuildingByType(BuildingType.Townhall)!);
        player.ChangeCurrency(Currencies.Unit, 100, TransactionInfo.Cheat);
        game.Tap("tab-castle");
        game.Tap("castle-raid", patience: 10f);

        // Each building takes the blows that bring it down, the town hall last, as a raid that wipes the village out.
        var raid = container.Get<RaidManager>();
        game.WaitUntil(() => raid.IsOpen && !frame.IsVisible<MatchMakingScreen>(), seconds: 15f);
        var buildings = container.Get<RaidBuildingManager>();
        foreach (var building in buildings.GetAllBuildings().OrderBy(building => building.BuildingData.Type == BuildingType.Townhall).ToList())
        {
            buildings.Attack(building.BuildingController, building.Hp);
            game.Wait(0.3f);
        }

        game.WaitUntil(() => frame.GetScreen<RaidCompleteScreen>()?.rvMultiplier.initialized == true, seconds: 10f);
        Snap("middle");
        game.Wait(0.4f);
        Snap("swinging");
        game.Wait(2.6f);
        Snap("way-out");
    }
}
