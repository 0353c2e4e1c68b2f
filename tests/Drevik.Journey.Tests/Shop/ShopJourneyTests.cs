using Drevik.Game.Meta.LuckyWheel;
using Drevik.Game.Meta.SeasonPass;
using Drevik.Game.Meta.Shop;
using Drevik.Tools.Playing;
using static Drevik.Journey.Tests.NewHome;

namespace Drevik.Journey.Tests.Shop;

/// <summary>
/// The wheel from its unlock to a paid prize, a purchase in the shop, the free chest with the clock moved and the chest room,
/// each with the game closed and started again on the way.
/// </summary>
public sealed class ShopJourneyTests
{
    [Fact]
    public void A_prize_drawn_as_the_game_closes_is_paid_once_after_the_restart_and_the_shop_sells_coins_for_gems()
    {
        using var sandbox = new Sandbox(new GameSetup { Preferences = new(GameSetup.SeenAnnouncementsBut(LuckyWheelUnlockPopup.UnlockedKey, LuckyWheelWidget.TutorialKey, LuckyWheelManager.SpinTutorialKey)) { ["level"] = 6 } });

        // The free spin begins, and the game is closed while the wheel still turns.
        var spun = sandbox.Play(game =>
        {
            WaitFor(game);
            game.Tap("lucky-wheel-unlock-continue");
            game.Wait(1f);
            game.Tap("lucky-wheel-spin");
            game.Wait(1f);
            var prize = Container.Get<LuckyWheelManager>().KeptPrize!;
            return new Visit((int)prize.rewardType, prize.Amount, Value(prize.rewardType), (int)Container.Get<LuckyWheelManager>().GetState());
        });

        sandbox.Now += TimeSpan.FromMinutes(10);
        var paid = sandbox.Play(game =>
        {
            WaitFor(game);
            var type = (RewardType)spun.Values[0];
            var afterRestart = Value(type);
            var keptGone = Container.Get<LuckyWheelManager>().KeptPrize is null ? 1 : 0;

            // The video spin doubles its prize, paid and then shown by itself.
            game.Tap("lucky-wheel");
            game.Wait(1f);
            game.Tap("lucky-wheel-spin-x2");
            game.WaitUntil(() => Container.Get<LuckyWheelManager>().KeptPrize is not null, 5f);
            var second = Container.Get<LuckyWheelManager>().KeptPrize!;
            var beforeSecond = Value(second.rewardType);
            game.WaitUntil(() => Container.Get<LuckyWheelManager>().KeptPrize is null, 12f);
            game.Wait(1f);
            var secondPaid = Value(second.rewardType) - beforeSecond;
            var state = (int)Container.Get<LuckyWheelManager>().GetState();
            game.Tap("lucky-wheel-prize-claim");
            game.Tap("lucky-wheel-back");
            game.Wait(1f);

            // Fifty gems buy a thousand coins in the shop.
            var player = Container.Get<PlayerModel>();
            var currencies = Container.Get<CurrencyConfigData>();
            var gem = currencies.GetCurrencyById(CurrencyData.Gem);
            var coin = currencies.GetCurrencyById(CurrencyData.Coin);
            player.ChangeCurrency(gem, 60 - player.GetCurrencyValue(gem), TransactionInfo.Cheat);
            var coins = player.GetCurrencyValue(coin);
            game.Tap("tab-shop");
            game.Wait(1f);
            game.Tap("shop-buy-coins-small");
            game.Wait(1f);
            game.Tap("shop-buy-coins-small");
            game.Wait(1f);
            return new Visit(
                afterRestart - spun.Values[2], keptGone, secondPaid - second.Amount, state,
                player.GetCurrencyValue(gem), player.GetCurrencyValue(coin) - coins);
        });

        var third = sandbox.Play(game =>
        {
            WaitFor(game);
            var player = Container.Get<PlayerModel>();
            return new Visit(player.GetCurrencyValue(Container.Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Gem)), Container.Get<LuckyWheelManager>().KeptPrize is null ? 1 : 0);
        });

        // The first spin's prize came once, at the restart; the free spin was spent by then.
        Assert.Equal((int)WheelState.RV, spun.Values[3]);
        Assert.Equal(spun.Values[1], paid.Values[0]);
        Assert.Equal(1, paid.Values[1]);
        Assert.Equal((int)WheelState.RVMore, paid.Values[3]);

        // One purchase went through; the second found too few gems, and nothing was lost on the way out.
        Assert.Equal((10, 1000), (paid.Values[4], paid.Values[5]));
        Assert.Equal(0, paid.Values[2]);
        Assert.Equal(new Visit(paid.Values[4], 1), third);
    }

    [Fact]
    public void Three_keys_lead_into_the_chest_room_and_a_visit_cut_short_comes_back_with_the_keys_left_and_pays_nothing_twice()
    {
        using var sandbox = new Sandbox(new GameSetup
        {
            Preferences = new(GameSetup.SeenAnnouncementsBut()) { ["level"] = 6, [ChestRoomKeysManager.TOTAL_COLLECTED_KEY] = 3 },
        });

        // The level is won with three keys in hand: the room opens, one chest is opened, and the game is closed.
        var first = sandbox.Play(game =>
        {
            WaitFor(game);
            WinIntoTheRoom(game);
            var gems = QxPlayerData.coins;
            var upgrades = QxPlayerData.attack + QxPlayerData.defense + QxPlayerData.addedGuys;
            game.Tap(Chests()[4]);
            game.Wait(1.5f);
            return new Visit(
                Container.Get<GameFSM>().CurrentState is OpenChestState ? 1 : 0, QxPlayerData.coins - gems,
                QxPlayerData.attack + QxPlayerData.defense + QxPlayerData.addedGuys - upgrades, QxPlayerData.coins,
                ChestRoomKeysManager.Instance.CurrentKeys);
        });

        // The next won level comes back to the room with the two keys left; they are spent, and the room is left.
        var second = sandbox.Play(game =>
        {
            WaitFor(game);
            var kept = QxPlayerData.coins;
            var resumed = WinIntoTheRoom(game) ? 1 : 0;
            game.Tap(Chests()[0]);
            game.Wait(1.5f);
            game.Tap(Chests()[8]);
            game.Wait(1.5f);
            game.Tap(Chests()[2]);
            game.Wait(1f);
            var opened = Chests().Count(chest => chest.isOpen);
            game.Wait(3.5f);
            game.Tap("chest-room-no-thanks");
            game.WaitUntil(() => Container.Get<GameFSM>().CurrentState is not OpenChestState);
            return new Visit(resumed, kept, opened);
        });

        var third = sandbox.Play(game =>
        {
            WaitFor(game);
            return new Visit(WinIntoTheRoom(game) ? 1 : 0);
        });

        // One prize was paid before the close, and it was kept; the keys held before the room were spent as it opened.
        Assert.Equal(1, first.Values[0]);
        Assert.Equal(1, first.Values[1] > 0 ? 1 : first.Values[2]);
        Assert.Equal(0, first.Values[4]);
        Assert.Equal(new Visit(1, first.Values[3], 2), second);
        Assert.Equal(0, third.Values[0]);
    }

    /// <summary>Plays the next level by pointer, and tells whether winning it led into the chest room.</summary>
    private static bool WinIntoTheRoom(GameDriver game)
    {
        static bool InRoom() => Container.Get<GameFSM>().CurrentState is OpenChestState;
        Assert.True(new PlayingBot(game) { StopBefore = InRoom }.PlayLevel().Won, "the level was won");
        game.Wait(1.5f);
        return InRoom();
    }

    private static List<Drevik.Game.Meta.ChestRoom.Room.Chest> Chests() =>
        [.. SceneLoader.FindAll<Drevik.Game.Meta.ChestRoom.Room.Chest>()];

    [Fact]
    public void The_free_chest_opened_as_the_game_closes_waits_for_its_claim_and_comes_back_free_once_its_hours_have_passed()
    {
        using var sandbox = new Sandbox(new GameSetup
        {
            Preferences = new(GameSetup.SeenAnnouncementsBut()) { ["level"] = 6 },
        });

        // The first chest is free: it is opened, its cards fly out, and the game is closed before the claim.
        var first = sandbox.Play(game =>
        {
            WaitFor(game);
            game.Tap("tab-shop");
            game.Wait(1f);
            var badge = ShopBadgeShown();
            game.Tap("shop-chest-open");
            game.Wait(1f);
            game.Tap("chest-open");
            game.Wait(4f);
            return new Visit(badge, Balance(CurrencyData.Coin), Balance(CurrencyData.Gem));
        });

        // After the restart the chest waits, open; it is claimed once.
        var second = sandbox.Play(game =>
        {
            WaitFor(game);
            game.Tap("tab-shop");
            game.Wait(1f);
            game.Tap("shop-chest-open");
            game.Wait(1f);
            game.Tap("chest-open");
            game.Wait(4f);
            game.Tap("chest-claim");
            game.Wait(2f);
            var paid = new[] { Balance(CurrencyData.Coin) - first.Values[1], Balance(CurrencyData.Gem) - first.Values[2] };
            game.Tap("chest-continue");
            game.Wait(1f);
            return new Visit(paid[0], paid[1], game.CanTap("shop-chest-open") ? 1 : 0, ShopBadgeShown());
        });

        // Four hours later the next one is free.
        sandbox.Now += TimeSpan.FromHours(4) + TimeSpan.FromMinutes(1);
        var third = sandbox.Play(game =>
        {
            WaitFor(game);
            game.Tap("tab-shop");
            game.Wait(1.5f);
            return new Visit(game.CanTap("shop-chest-open") ? 1 : 0, ShopBadgeShown(), Balance(CurrencyData.Coin) - first.Values[1]);
        });

        Assert.Equal(1, first.Values[0]);
        Assert.True(second.Values[0] >= 200 && second.Values[1] >= 5, string.Join(",", second.Values));
        Assert.Equal([0, 0], second.Values[2..]);
        Assert.Equal(new Visit(1, 1, second.Values[0]), third);
    }

    private static int ShopBadgeShown() =>
        SceneLoader.FindAll<ShopChestNavBarNotification>().Any(badge => badge._notification.IsActive) ? 1 : 0;

    /// <summary>What a launch saw, in numbers.</summary>
    private sealed record Visit(params int[] Values)
    {
        public bool Equals(Visit? other) => other is not null && Values.SequenceEqual(other.Values);

        public override int GetHashCode() => Values.Length;
    }

    /// <summary>What a prize of that kind adds to: a balance, or an upgrade's level.</summary>
    private static int Value(RewardType type)
    {
        var currencies = Container.Get<CurrencyConfigData>();
        var player = Container.Get<PlayerModel>();
        return type switch
        {
            RewardType.Coins => player.GetCurrencyValue(currencies.GetCurrencyById(CurrencyData.Coin)),
            RewardType.Gems => player.GetCurrencyValue(currencies.GetCurrencyById(CurrencyData.Gem)),
            RewardType.Redodes => player.GetCurrencyValue(currencies.GetCurrencyById(CurrencyData.Redode)),
            RewardType.UpgradeAttack => QxPlayerData.attack,
            RewardType.UpgradeDefence => QxPlayerData.defense,
            _ => 0,
        };
    }
}
