using System.Globalization;
using Drevik.Game.Meta.Leagues;
using Drevik.Tools.Playing;

namespace Drevik.Journey.Tests.Competitions;

/// <summary>A player meets the leagues, wins stars in one, comes back after it has ended and moves on, by taps alone.</summary>
public sealed class LeaguesJourneyTests
{
    private static LeaguesData League => ProjectContext.Instance.GetDiContainer().Get<LeaguesManager>().CurrentLeague;

    [Fact]
    public void A_player_opens_the_leagues_wins_stars_in_one_and_after_its_end_moves_on_once()
    {
        using var sandbox = new Sandbox(new GameSetup { Preferences = new(GameSetup.SeenAnnouncementsBut(LeaguesUnlockPopup.PrefKey)) { ["level"] = 7 } });

        var first = sandbox.Play(game =>
        {
            game.Tap("leagues-unlock-continue");
            game.WaitUntil(() => game.CanTap("leagues"));
            bool placeShown = game.Find<LeaguesWidget>().positionLabel.Text == "#" + League.MyPosition;
            game.Tap("leagues");
            game.WaitUntil(() => game.Shows(Localization.GetTranslation("LEAGUES_ENDS_IN")));
            game.Tap("close");
            game.Wait(0.5f);

            new PlayingBot(game).PlayLevel();
            return new Visit((int)League.state, League.user.score, League.Players.Count, placeShown ? 1 : 0);
        });

        // A day and a half later the league is over; the widget leads to its result, and continuing starts the next.
        sandbox.Now += TimeSpan.FromHours(36);
        var second = sandbox.Play(game =>
        {
            PassOtherPopups(game, "leagues");
            int score = League.user.score, place = League.MyPosition, promoted = League.Promoted ? 1 : 0;
            game.Tap("leagues");
            game.WaitUntil(() => game.CanTap("leagues-finish-continue"));
            bool shown = game.Shows(score.ToString(CultureInfo.InvariantCulture));
            game.Tap("leagues-finish-continue");
            game.Wait(1f);
            return new Visit(score, place, promoted, shown ? 1 : 0, (int)League.state, League.league, League.user.score);
        });

        var third = sandbox.Play(game =>
        {
            PassOtherPopups(game, "leagues");
            return new Visit((int)League.state, League.league, League.user.score);
        });

        Assert.Equal(new Visit((int)LeagueState.Active, first.Values[1], 20, 1), first);
        Assert.True(first.Values[1] > 0, "The won level's stars count in the league.");
        Assert.Equal(first.Values[1], second.Values[0]);

        // Continuing moved the player up a league only when promoted, and started it afresh, once.
        var league = second.Values[2];
        Assert.Equal([1, (int)LeagueState.Active, league, 0], second.Values[3..]);
        Assert.Equal(new Visit((int)LeagueState.Active, league, 0), third);
    }

    /// <summary>Other features' announcements may come first; each is closed by its own way on.</summary>
    private static void PassOtherPopups(GameDriver game, string target)
    {
        for (var tries = 0; tries < 20 && !game.CanTap(target); tries++)
        {
            var onward = game.Controls.FirstOrDefault(control => control.Object.Name.EndsWith("-continue", StringComparison.Ordinal)
                || control.Object.Name is "claim" or "close");
            if (onward is not null)
                game.Tap(onward);
            game.Wait(1f);
        }
    }

    private sealed record Visit(params int[] Values)
    {
        public bool Equals(Visit? other) => other is not null && Values.SequenceEqual(other.Values);

        public override int GetHashCode() => Values.Length;

        public override string ToString() => string.Join(", ", Values);
    }
}
