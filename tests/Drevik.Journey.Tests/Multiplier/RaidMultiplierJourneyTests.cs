/*
 * Runs one journey through three launches of the same sandbox, where the saved game and the
 * sandbox's clock carry over from one to the next. The first launch prepares a castle and an army,
 * the second spends a ticket on a raid's loot, and the third only reads the balances back. Each
 * launch hands out plain values, and the checks compare them once all three have run.
 */
using Drevik.Game.Castle.Raid;
using Drevik.Game.Castle.Raid.Screens;
using Drevik.Game.Castle.Screens;
using Drevik.Game.Core.Sdk;
using Drevik.Game.Meta.AdSkips;
using static Drevik.Journey.Tests.Castle.CastleTaps;

namespace Drevik.Journey.Tests.Multiplier;

/// <summary>
/// The raid's reward multiplier in the original flow, by pointer: the castle opens, a day later the gift of skip tickets is
/// claimed, and a ticket in place of the video wins the label under the needle on the loot of a raid, paid once and kept.
/// </summary>
public sealed class RaidMultiplierJourneyTests
{
    private const string AutoRaid = """{ "NewMetaSettings": { "AutoRaidEnabled": true } }""";

    /// <summary>
    /// Looked up anew at each use, so a later launch reads its own container and not one kept from
    /// the launch before.
    /// </summary>
    private static DiContainer Container => ProjectContext.Instance.GetDiContainer();

    private static UIFrame Frame => Container.Get<UIFrame>();

    private static PlayerModel Player => Container.Get<PlayerModel>();

    [Fact]
    public void A_ticket_wins_the_multiplier_under_the_needle_on_a_raids_loot_a_day_after_the_castle_opened()
    {
        // The two keys named here stay unseen, because the journey needs both popups: the first
        // launch taps through the castle's unlock, the second waits for the gift.
        using var sandbox = new Sandbox(new GameSetup
        {
            Configs = ["original", AutoRaid],
            Preferences = new(GameSetup.SeenAnnouncementsBut(CastleUnlockScreen.CastleUnlockedPrefKey, RedodesIntroPopup.ShownKey)) { ["level"] = 5 },
        });

        // The castle opens and its hall is built; knights stand ready, as earlier levels would have left them.
        sandbox.Play(game =>
        {
            game.Tap("castle-unlock-continue", patience: 30f);
            game.WaitUntil(() => Container.Get<Game.Castle.Home.CastleManager>().IsOpen);
            Order(game, BuildingType.Townhall, "building-build-free");
            Player.ChangeCurrency(Currency(CurrencyData.Unit), 200, TransactionInfo.Cheat);
            game.Wait(1f);
            return 0;
        });

        sandbox.Now += TimeSpan.FromDays(1) + TimeSpan.FromHours(1);
        var raid = sandbox.Play(game =>
        {
            game.WaitUntil(() => Container?.Has<UIFrame>() == true && Frame.IsVisible<RedodesIntroPopup>(), seconds: 30f);
            game.Tap("claim");
            game.WaitUntil(() => !Frame.IsVisible<RedodesIntroPopup>());
            int tickets = Balance(CurrencyData.Redode);

            game.Tap("tab-castle");
            game.Tap("castle-raid", patience: 20f);
            // Held from before the raid, since its StolenAmount is read twice: as the plain loot
            // before the multiplier is tapped, and as the multiplied loot after.
            var raidInfo = Container.Get<RaidInfo>();
            game.Tap("raid-auto-start", patience: 20f);
            game.WaitUntil(() => Frame.IsVisible<RaidCompleteScreen>(), seconds: 60f);
            var bar = Frame.GetScreen<RaidCompleteScreen>()!.rvMultiplier;
            game.WaitUntil(() => bar.initialized && bar.currentFocus is not null);
            int loot = raidInfo.StolenAmount;
            bool ticketShown = bar.rv._adSkipsView!.IsActive;

            // The needle's label at the tap is what the ticket wins.
            game.Tap("raid-multiply");
            // Read before any further wait, while the focus is still the one the tap met. A
            // missing focus gives 0, which fails the check for at least 2.
            float won = bar.currentFocus?.Multiplier ?? 0f;
            game.Wait(0.3f);
            bool videoPlayed = Frame.IsVisible<RewardedVideoCard>();
            game.WaitUntil(() => game.CanTap("raid-claim"));
            int multiplied = raidInfo.StolenAmount;
            int coins = Balance(CurrencyData.Coin);
            game.Tap("raid-claim");
            game.WaitUntil(() => Balance(CurrencyData.Coin) != coins, seconds: 15f);
            // The extra second after the first change of balance lets a second payment show up in
            // Paid.
            game.Wait(1f);
            return (tickets, ticketShown, videoPlayed, Left: Balance(CurrencyData.Redode), loot, won, multiplied,
                Paid: Balance(CurrencyData.Coin) - coins, Coins: Balance(CurrencyData.Coin));
        });

        var after = sandbox.Play(game =>
        {
            game.WaitUntil(() => Container.Has<GameFSM>() && Container.Get<GameFSM>().CurrentState is not null && !Frame.IsVisible<LoadingScreen>(), seconds: 30f);
            game.Wait(2f);
            return (Coins: Balance(CurrencyData.Coin), Tickets: Balance(CurrencyData.Redode));
        });

        Assert.Equal((5, true, false, 4), (raid.tickets, raid.ticketShown, raid.videoPlayed, raid.Left));
        Assert.True(raid.loot > 0 && raid.won >= 2f, $"a loot of {raid.loot} times {raid.won}");
        // Fractions round up: a loot of 15 times 2.5 is 37.5, so 38 is expected.
        Assert.Equal((int)MathF.Ceiling(raid.loot * raid.won), raid.multiplied);
        Assert.Equal(raid.multiplied, raid.Paid);
        // Equal coins and still 4 tickets show that the restart neither paid the raid again nor
        // repeated the gift.
        Assert.Equal((raid.Coins, 4), after);
    }

    private static CurrencyData Currency(string id) => Container.Get<CurrencyConfigData>().GetCurrencyById(id);

    private static int Balance(string id) => Player.GetCurrencyValue(Currency(id));
}
