using Drevik.Game.Castle.Home;
using Drevik.Game.Castle.Raid;
using Drevik.Game.Castle.Raid.Castle;
using Drevik.Game.Castle.Raid.Screens;
using Drevik.Game.Meta.Trophies;

namespace Drevik.Journey.Tests.Castle;

/// <summary>The original flow's castle: knights trained in the barracks, sent at a rival's castle by a held finger, and the loot paid.</summary>
public sealed class CastleRaidJourneyTests
{
    private static DiContainer Container => ProjectContext.Instance.GetDiContainer();

    private static PlayerModel Player => Container.Get<PlayerModel>();

    private static BuildingConfigData Catalogue => Container.Get<BuildingConfigData>();

    private static UIFrame Frame => Container.Get<UIFrame>();

    [Fact]
    public void A_player_trains_knights_flattens_a_rivals_castle_with_a_videos_more_and_is_paid_its_loot()
    {
        using var sandbox = new Sandbox(new GameSetup { Configs = ["original"], Preferences = new() { ["level"] = 5 } });
        var outcome = sandbox.Play(game =>
        {
            game.Tap("castle-unlock-continue");
            game.WaitUntil(() => Container.Get<CastleManager>().IsOpen);

            // What earlier levels would have brought.
            var coin = Container.Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Coin);
            Player.ChangeCurrency(coin, 100, TransactionInfo.Unit);

            TapPlace(game, BuildingType.Townhall);
            game.Tap("building-build-free");
            game.Wait(1f);
            TapPlace(game, BuildingType.UnitBarrack);
            game.Tap("buy");
            game.Wait(1f);

            // Without the coins for a training, a video fills the castle.
            // Coins train a squad at a time; without the coins for one, a video fills the castle.
            while (game.CanTap("train"))
            {
                game.Tap("train");
                game.Wait(5f);
            }

            int trained = Units();
            int coinsBefore = Player.GetCurrencyValue(coin);

            game.Tap("castle-raid");
            var raid = Container.Get<RaidManager>();
            game.WaitUntil(() => raid.IsOpen && !Frame.IsVisible<MatchMakingScreen>(), seconds: 15f);
            var raidInfo = Container.Get<RaidInfo>();
            int rivalHealth = Container.Get<RaidBuildingManager>().GetAllBuildings().Sum(building => (int)building.MaxHp);

            // The wall takes the first knights whatever is held, and the town hall waits for everything else to be claimed.
            bool offered = false;
            foreach (var type in (BuildingType[])[BuildingType.Townhall, BuildingType.CoinMine, BuildingType.GemMine, BuildingType.UnitBarrack, BuildingType.Townhall])
            {
                var wanted = type == BuildingType.Townhall && !offered && !Claimed(BuildingType.DefenseWall) ? BuildingType.DefenseWall : type;
                while (!Claimed(wanted) && !Frame.IsVisible<RaidCompleteScreen>())
                {
                    HoldOn(game, type, () => Claimed(wanted) || Frame.IsVisible<GetMoreUnitScreen>() || Frame.IsVisible<RaidCompleteScreen>());
                    if (!Frame.IsVisible<GetMoreUnitScreen>())
                        continue;

                    offered = true;
                    game.Tap("raid-hire");
                    game.WaitUntil(() => !Frame.IsVisible<GetMoreUnitScreen>() && raid.UnitsAvailable > 0, seconds: 15f);
                }
            }

            game.WaitUntil(() => Frame.IsVisible<RaidCompleteScreen>(), seconds: 10f);
            int stolen = raidInfo.StolenAmount;
            int destroyed = raidInfo.TotalBuildingsDestroyed;
            int spent = raidInfo.SpentUnit;
            int unitsBeforePayout = Units();
            game.Tap("raid-claim");
            game.WaitUntil(() => Frame.IsVisible<RaidLeaderboardScreen>(), seconds: 10f);
            game.Wait(3f);
            game.Tap("heroes-unlock-continue", patience: 15f);
            game.WaitUntil(() => !raid.IsOpen, seconds: 10f);
            game.Wait(1f);
            return new Outcome(
                trained, offered, rivalHealth, spent, destroyed, raidInfo.TotalBuildings, stolen,
                Player.GetCurrencyValue(coin) - coinsBefore, unitsBeforePayout - Units());
        });

        Assert.True(outcome.Trained > 0);
        Assert.True(outcome.Offered);

        // Every building fell, each point of health to one knight, and nobody was sent for nothing.
        Assert.Equal(outcome.Buildings, outcome.Destroyed);
        Assert.Equal(outcome.RivalHealth, outcome.Spent);
        Assert.True(outcome.Stolen > outcome.Spent);
        Assert.Equal(outcome.Stolen, outcome.Paid);
        Assert.Equal(outcome.Spent, outcome.UnitsTaken);
    }

    private sealed record Outcome(
        int Trained, bool Offered, int RivalHealth, int Spent, int Destroyed, int Buildings, int Stolen, int Paid, int UnitsTaken);

    private static int Units() => Player.GetCurrencyValue(Container.Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Unit));

    /// <summary>Whether every point of a rival building's health has a knight on its way.</summary>
    private static bool Claimed(BuildingType type) =>
        Container.Get<RaidBuildingManager>().GetBuildingInfo(Catalogue.GetBuildingByType(type)!) is not { PendingHp: > 0 };

    /// <summary>Holds a finger on a rival's building until the raid stops for an answer.</summary>
    private static void HoldOn(GameDriver game, BuildingType type, Func<bool> done)
    {
        var building = Container.Get<RaidBuildingManager>().GetBuildingController(Catalogue.GetBuildingByType(type)!)!;
        var camera = Container.Get<Camera>(RaidInstaller.CameraId);
        game.Press(camera.WorldToScreen(building.Transform.Position).XY);
        game.WaitUntil(done, seconds: 30f);
        game.Release();
    }

    private static void TapPlace(GameDriver game, BuildingType type)
    {
        var slot = Container.Get<CastleBuildingManager>().GetBuildingSlot(type);
        var camera = Container.Get<CastleManager>().mainCamera;
        game.TapAt(camera.WorldToScreen(slot.Transform.Position).XY);
    }
}
