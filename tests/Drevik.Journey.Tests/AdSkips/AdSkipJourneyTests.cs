using Drevik.Game.Meta.AdSkips;
using Drevik.Game.Meta.Chests;
using Drevik.Game.Meta.Shop;
using static Drevik.Journey.Tests.NewHome;

namespace Drevik.Journey.Tests.AdSkips;

/// <summary>
/// The skip tickets, by pointer: their gift waits for the player's second day, is claimed from its popup, survives a close,
/// and a ticket stands in for the video that doubles the shop's free chest.
/// </summary>
public sealed class AdSkipJourneyTests
{
    [Fact]
    public void The_gift_of_tickets_comes_on_the_second_day_and_a_ticket_doubles_the_free_chest_after_a_restart()
    {
        using var sandbox = new Sandbox(new GameSetup
        {
            Preferences = new(GameSetup.SeenAnnouncementsBut(RedodesIntroPopup.ShownKey)) { ["level"] = 6 },
        });

        // The first day offers nothing.
        var firstDay = sandbox.Play(game =>
        {
            WaitFor(game);
            game.Wait(1f);
            return (Offered: Frame.IsVisible<RedodesIntroPopup>(), Tickets: Tickets());
        });

        // A day later the popup offers five, and they are claimed.
        sandbox.Now += TimeSpan.FromDays(1) + TimeSpan.FromHours(1);
        var secondDay = sandbox.Play(game =>
        {
            WaitFor(game);
            game.WaitUntil(() => Frame.IsVisible<RedodesIntroPopup>());
            bool saysFive = game.Shows("5");
            game.Tap("claim");
            game.WaitUntil(() => !Frame.IsVisible<RedodesIntroPopup>());
            return (saysFive, Tickets: Tickets());
        });

        // After a close the tickets are still there, and the popup stays away. The free chest's double claim shows a
        // ticket in place of the video's sign, and spends one to pay the chest twice.
        sandbox.Now += TimeSpan.FromMinutes(10);
        var chest = sandbox.Play(game =>
        {
            WaitFor(game);
            game.Wait(1f);
            bool offeredAgain = Frame.IsVisible<RedodesIntroPopup>();
            int held = Tickets();
            int coins = Balance(CurrencyData.Coin), gems = Balance(CurrencyData.Gem);
            game.Tap("tab-shop");
            game.Wait(1f);
            game.Tap("shop-chest-open");
            game.Wait(1f);
            game.Tap("chest-open");
            game.WaitUntil(() => Frame.GetScreen<OpenChestScreen>() is { CanClaim: true });
            var screen = Frame.GetScreen<OpenChestScreen>()!;
            bool ticketShown = screen._redodeRV._adSkipsView!.IsActive && !screen._redodeRV._videoView!.IsActive;
            var rewards = screen.Properties.Rewards;
            int chestCoins = rewards.Where(reward => reward.CurrencyData.Uid == CurrencyData.Coin).Sum(reward => reward.Amount);
            int chestGems = rewards.Where(reward => reward.CurrencyData.Uid == CurrencyData.Gem).Sum(reward => reward.Amount);
            game.Tap("chest-claim-x2");
            game.Wait(0.3f);
            bool videoPlayed = Frame.IsVisible<Game.Core.Sdk.RewardedVideoCard>();
            game.WaitUntil(() => game.CanTap("chest-continue"));
            game.Wait(1f);
            game.Tap("chest-continue");
            game.Wait(1f);
            return (offeredAgain, held, ticketShown, videoPlayed, Tickets: Tickets(),
                Coins: (Balance(CurrencyData.Coin) - coins, 2 * chestCoins), Gems: (Balance(CurrencyData.Gem) - gems, 2 * chestGems));
        });

        var after = sandbox.Play(game =>
        {
            WaitFor(game);
            return (Tickets: Tickets(), Keeps: Container.Get<ShopChestManager>().HasKeptChest, Offered: Frame.IsVisible<RedodesIntroPopup>());
        });

        Assert.Equal((false, 0), firstDay);
        Assert.Equal((true, 5), secondDay);
        Assert.Equal((false, 5, true, false, 4), (chest.offeredAgain, chest.held, chest.ticketShown, chest.videoPlayed, chest.Tickets));
        Assert.True(chest.Coins.Item2 > 0, "the free chest holds coins");
        Assert.Equal(chest.Coins.Item2, chest.Coins.Item1);
        Assert.Equal(chest.Gems.Item2, chest.Gems.Item1);
        Assert.Equal((4, false, false), after);
    }

    private static int Tickets() => Balance(CurrencyData.Redode);
}
