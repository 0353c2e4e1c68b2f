/*
 * Checks that a held ticket replaces the rewarded video, and that the gift of free tickets is
 * offered and claimed correctly. The skip tests boot the game, credit tickets through the player's
 * currency, build a button with Button(), and send requests whose answers arrive by callback as
 * simulated time runs. The gift tests set the remote globals through a JSON overlay and then move
 * the wall clock or click the popup. Boot has to come first, because Tickets is looked up in the
 * booted game's currency config.
 */
using Drevik.Game.Core.Sdk;

namespace Drevik.Game.Tests.Meta;

public sealed class AdSkipTests : BootedGameTest
{
    private static CurrencyData Tickets => Get<CurrencyConfigData>().GetCurrencyById(CurrencyData.Redode);

    [Fact]
    public void A_held_ticket_stands_in_for_the_video_once_and_a_request_during_its_skip_is_dropped()
    {
        Boot();
        Player.ChangeCurrency(Tickets, 1, TransactionInfo.Cheat);
        var (rv, video, ticket) = Button();
        RunFrames(2);
        Assert.Equal((false, true), (video.IsActive, ticket.IsActive));

        var answers = new List<bool>();
        rv.Request(answers.Add, "Multiplier");
        // Sent before any frame runs, so the first skip is still pending. One answer and one event
        // prove this request was dropped without a callback; the balance alone could not, as there
        // was only one ticket.
        rv.Request(answers.Add, "Multiplier");
        RunSeconds(rv._redodeDuration + 0.1f);

        Assert.Equal([true], answers);
        Assert.Equal((0, true, false), (Player.GetCurrencyValue(Tickets), video.IsActive, ticket.IsActive));
        Assert.False(Get<UIFrame>().IsVisible<RewardedVideoCard>());
        Assert.Single(Events, e => e.Name == "redode_used");
    }

    [Fact]
    public void With_the_switch_off_a_held_ticket_is_kept_and_the_video_plays()
    {
        Boot("""{ "GameGlobalsRemote": { "adSkips": false } }""");
        Player.ChangeCurrency(Tickets, 2, TransactionInfo.Cheat);
        var (rv, video, _) = Button();
        RunFrames(2);

        var answers = new List<bool>();
        rv.Request(answers.Add, "Multiplier");
        RunSeconds(RewardedVideoCard.Length + 1f);

        Assert.Equal([true], answers);
        Assert.Equal((2, true), (Player.GetCurrencyValue(Tickets), video.IsActive));
    }

    [Fact]
    public void A_skip_whose_button_goes_away_still_spends_its_ticket_and_answers()
    {
        Boot();
        Player.ChangeCurrency(Tickets, 1, TransactionInfo.Cheat);
        var (rv, _, _) = Button();
        RunFrames(2);
        // Nullable, so that a callback that never came (null) differs from a refusal (false).
        bool? answer = null;
        rv.Request(success => answer = success, "");
        rv.Object.Destroy();
        RunSeconds(rv._redodeDuration + 0.1f);

        Assert.Equal((true, 0), (answer, Player.GetCurrencyValue(Tickets)));
    }

    /// <summary>
    /// The day limit is inclusive: with day 3, 2.9 days away is too early and 3.0 is due. With no
    /// free tickets the gift is not due even after 9 days.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 2.9, false)]
    [InlineData(5, 3, 3.0, true)]
    [InlineData(0, 0, 9.0, false)]
    public void The_gift_of_tickets_waits_for_its_day_and_needs_something_to_give(int free, int day, double daysAway, bool due)
    {
        Boot($$"""{ "GameGlobalsRemote": { "adSkips": true, "freeRedodes": {{free}}, "adSkipsIntroductionDay": {{day}} } }""");
        WallClock.Advance(TimeSpan.FromDays(daysAway));
        Assert.Equal(due, RedodesIntroPopup.IsDue(QxGameManager.gameGlobalsRemoteTune));
    }

    [Fact]
    public void The_gift_is_claimed_once_however_quickly_it_is_pressed_and_never_offered_again()
    {
        Boot("""{ "GameGlobalsRemote": { "adSkips": true, "freeRedodes": 4, "adSkipsIntroductionDay": 0 } }""");
        Get<UIFrame>().Open<RedodesIntroPopup>();
        RunSeconds(0.5f);
        var popup = Get<UIFrame>().GetScreen<RedodesIntroPopup>()!;
        // Two clicks with no frame between them must pay 4 tickets, not 8.
        popup.claimFreeRedode.Click();
        popup.claimFreeRedode.Click();
        RunSeconds(0.5f);

        Assert.Equal((4, true), (Player.GetCurrencyValue(Tickets), RedodesIntroPopup.Shown));
        Assert.False(RedodesIntroPopup.IsDue(QxGameManager.gameGlobalsRemoteTune));
    }

    /// <summary>A button with both looks, in play.</summary>
    private static (RedodeRV Rv, SceneObject Video, SceneObject Ticket) Button()
    {
        var (video, ticket) = (SceneObject.Create("Video"), SceneObject.Create("Ticket"));
        var root = SceneObject.Create("Button");
        // The views and the currency are set before Inject runs on the root.
        var rv = root.Add(new RedodeRV { _videoView = video, _adSkipsView = ticket, _skipCurrencyData = Tickets });
        root.Inject();
        return (rv, video, ticket);
    }
}
