using Drevik.Content.Tuning;
using Drevik.Game.Castle.Home;
using Drevik.Game.Castle.Screens;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The original flow's castle, whose barracks trains knights, at each tier, with the barracks' own screens.</summary>
internal sealed class CastleOriginalPage : GalleryPage
{
    private static DiContainer Container => ProjectContext.Instance.GetDiContainer();

    public override GameSetup Setup => new() { Configs = ["original"], Preferences = new() { ["level"] = 3 } };

    protected override void Show(GameDriver game)
    {
        Started(game);
        game.WaitUntil(() => Container.Has<CastleManager>());
        var (player, catalogue, frame) = (Container.Get<PlayerModel>(), Container.Get<BuildingConfigData>(), Container.Get<UIFrame>());
        game.WaitUntil(() => !frame.IsVisible<LoadingScreen>());
        // The popup that tells of the castle leads to its tab.
        game.Tap("castle-unlock-continue");
        game.WaitUntil(() => Container.Get<CastleManager>().IsOpen && !frame.IsVisible<CastleUnlockScreen>());
        player.ChangeCurrency(Currencies.Coin, 5000, TransactionInfo.Cheat);

        CastlePage.ShowTiers(game, player, catalogue, Snap);

        var barracks = catalogue.GetBuildingByType(BuildingType.UnitBarrack)!;
        frame.Open<UpgradeBuildingScreen>(new UpgradeBuildingScreen.ScreenProperties { BuildingData = barracks });
        game.Wait(0.8f);
        Snap("upgrade-barracks");
    }
}
