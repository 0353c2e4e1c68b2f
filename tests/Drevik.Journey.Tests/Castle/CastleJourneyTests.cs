using Drevik.Game.Castle.Attacks;
using Drevik.Game.Castle.Home;
using Drevik.Game.Castle.Screens;

using static Drevik.Journey.Tests.Castle.CastleTaps;

namespace Drevik.Journey.Tests.Castle;

/// <summary>A player's castle as they build it, by taps on its places and buttons, across a night away.</summary>
public sealed class CastleJourneyTests
{
    private static DiContainer Container => ProjectContext.Instance.GetDiContainer();

    private static PlayerModel Player => Container.Get<PlayerModel>();

    private static BuildingConfigData Catalogue => Container.Get<BuildingConfigData>();

    [Fact]
    public void A_player_builds_for_free_collects_a_night_of_gold_pays_for_a_wall_watches_for_a_sharper_sword_and_finds_them_kept()
    {
        using var sandbox = new Sandbox(new GameSetup { Preferences = new() { ["level"] = 3, ["daily_missions_unlocked"] = 1 } });

        var first = sandbox.Play(game =>
        {
            game.Tap("castle-unlock-continue");
            game.WaitUntil(() => Container.Get<CastleManager>().IsOpen);
            Order(game, BuildingType.Townhall, "building-build-free");
            Order(game, BuildingType.CoinMine, "building-build-free");
            return new Visit(Level(BuildingType.Townhall), Level(BuildingType.CoinMine), Coins());
        });

        sandbox.Now += TimeSpan.FromHours(3);
        var second = sandbox.Play(game =>
        {
            WaitForCastle(game);
            int before = Coins();

            // The full mine's bubble takes a tap on the mine itself, and the coins fly to the counter.
            TapPlace(game, BuildingType.CoinMine);
            game.Wait(2f);
            int collected = Coins() - before;
            var mine = (CurrencyGenModifierData)Catalogue.GetBuildingByType(BuildingType.CoinMine)!.BuildingModifier!;
            int full = mine.GetCurrencyGenInfo(0).Capacity;

            Order(game, BuildingType.DefenseWall, "buy");
            int spent = before + collected - Coins();

            // The knights' attack: without gems, a watched video pays for it.
            int gems = QxPlayerData.coins;
            game.Tap("attack");
            game.Wait(4f);
            return new Visit(
                collected - full, spent - Catalogue.GetBuildingByType(BuildingType.DefenseWall)!.BuildCost, Level(BuildingType.DefenseWall),
                Coins(), gems - QxPlayerData.coins, QxPlayerData.attack);
        });

        var third = sandbox.Play(game =>
        {
            WaitForCastle(game);
            return new Visit(Level(BuildingType.DefenseWall), Coins(), QxPlayerData.attack);
        });

        Assert.Equal(new Visit(1, 1, first.Values[2]), first);

        // A full mine's worth was collected, the wall cost exactly its price, and the video cost no gems.
        Assert.Equal([0, 0, 1], second.Values[..3]);
        Assert.Equal([0, 1], second.Values[4..]);
        Assert.Equal(new Visit(1, second.Values[3], 1), third);

        // Another night's gold buys the last building, and then the town hall can rise.
        sandbox.Now += TimeSpan.FromHours(3);
        var fourth = sandbox.Play(game =>
        {
            WaitForCastle(game);

            // Raiders may have come in the night; the news is read first.
            if (Container.Get<UIFrame>().IsVisible<VillageAttackedInfoPopup>())
            {
                game.Tap("common-ok");
                game.Wait(1f);
                if (game.CanTap("common-yes"))
                    game.Tap("common-yes");
                game.Wait(0.5f);
            }

            TapPlace(game, BuildingType.CoinMine);
            game.Wait(2f);
            Order(game, BuildingType.GemMine, "buy");
            Order(game, BuildingType.Townhall, "upgrade");
            return new Visit(Level(BuildingType.GemMine), Level(BuildingType.Townhall));
        });
        Assert.Equal(new Visit(1, 2), fourth);
    }

    [Fact]
    public void Raiders_break_the_wall_of_a_village_without_shields_and_a_tap_repairs_it_for_its_price()
    {
        using var sandbox = new Sandbox(new GameSetup
        {
            Preferences = new(GameSetup.SeenAnnouncementsBut(CastleUnlockScreen.CastleUnlockedPrefKey)) { ["level"] = 3 },
        });
        sandbox.Play(game =>
        {
            game.Tap("castle-unlock-continue");
            game.WaitUntil(() => Container.Get<CastleManager>().IsOpen);
            Order(game, BuildingType.Townhall, "building-build-free");
            Player.ChangeCurrency(Container.Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Coin), 500, TransactionInfo.Cheat);
            Order(game, BuildingType.DefenseWall, "buy");
        });

        // Long enough for a raider or two, and none of them stopped by a shield.
        sandbox.Now += TimeSpan.FromHours(13);
        var visit = sandbox.Play(game =>
        {
            game.WaitUntil(() => Container.Has<UIFrame>() && Container.Get<UIFrame>().IsVisible<VillageAttackedInfoPopup>(), seconds: 20f);
            var wall = Catalogue.GetBuildingByType(BuildingType.DefenseWall)!;
            float broken = Player.GetBuilding(wall)!.NormalizedHp;
            var rows = Container.Get<UIFrame>().GetScreen<VillageAttackedInfoPopup>()!.Object.FindAllInChildren<AttackResultCell>().Count(cell => cell.Object.ActiveSelf);
            game.Tap("common-ok");

            // Asked whether to be told of the next attack, the player agrees.
            game.Tap("common-yes");
            WaitForCastle(game);
            int coins = Coins();
            int price = Container.Get<VillageAttackSettings>().GetRepairCost(wall)!.PriceAt(1);

            // Two quick taps pay once; the building is whole once its repair has played.
            TapPlace(game, BuildingType.DefenseWall);
            TapPlace(game, BuildingType.DefenseWall);
            game.Wait(3f);
            return new Visit((int)broken, rows, coins - Coins() - price, (int)Player.GetBuilding(wall)!.NormalizedHp);
        });

        Assert.Equal(0, visit.Values[0]);
        Assert.True(visit.Values[1] >= 1);
        Assert.Equal([0, 1], visit.Values[2..]);
    }

    /// <summary>What a launch saw, in numbers.</summary>
    private sealed record Visit(params int[] Values)
    {
        public bool Equals(Visit? other) => other is not null && Values.SequenceEqual(other.Values);

        public override int GetHashCode() => Values.Length;
    }

    private static void WaitForCastle(GameDriver game)
    {
        game.WaitUntil(() => Container.Has<CastleManager>() && Container.Get<CastleManager>().IsOpen
            && !Container.Get<UIFrame>().IsVisible<LoadingScreen>());
        game.Wait(0.5f);
    }

    private static int Level(BuildingType type) => Player.GetBuildingLevel(Catalogue.GetBuildingByType(type)!);

    private static int Coins() => Player.GetCurrencyValue(Container.Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Coin));

}
