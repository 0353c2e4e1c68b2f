using Drevik.Game.Meta.LevelRace;

namespace Drevik.Journey.Tests.Competitions;

/// <summary>
/// A player is shown a race, checks on it, comes back at the finish, closes the game with the chest still shut, and claims it
/// after the next launch: the chest pays once, and the launch after opens the next race.
/// </summary>
public sealed class LevelRaceJourneyTests
{
    private static DiContainer Container => ProjectContext.Instance.GetDiContainer();

    private static LevelRaceData Race => Container.Get<LevelRaceManager>().CurrentRace;

    /// <summary>Every balance the player holds, by currency.</summary>
    private static Dictionary<string, int> Balances() => Container.Get<CurrencyConfigData>().Currencies
        .ToDictionary(currency => currency.Uid, currency => Container.Get<PlayerModel>().GetCurrencyValue(currency));

    [Fact]
    public void A_player_races_to_the_finish_and_is_paid_the_winners_chest_once_across_restarts()
    {
        using var sandbox = new Sandbox(new GameSetup { Preferences = new(GameSetup.SeenAnnouncementsBut()) { ["level"] = 19 } });

        var finish = sandbox.Play(game =>
        {
            OtherPopups.Pass(game, "race-unlock-continue");
            game.Tap("race-unlock-continue");
            OtherPopups.Pass(game, "race");
            game.Tap("race");
            game.WaitUntil(() => game.Shows(Localization.GetTranslation("lvl-short") + " " + Race.endLevel));
            game.Tap("close");
            game.Wait(0.5f);
            return Race.endLevel;
        });

        // An hour later the player has won every level to the finish, ahead of bots that climb a level an hour or so.
        sandbox.Now += TimeSpan.FromHours(1);
        sandbox.Setup = sandbox.Setup with { Preferences = new() { ["level"] = finish } };
        var shut = sandbox.Play(game =>
        {
            OtherPopups.Pass(game, "race-claim");
            var before = Balances();
            int place = Race.MyPosition;
            game.Tap("race-claim");
            game.WaitUntil(() => game.CanTap("chest-open"));

            // The game closes with the chest still shut.
            return (Place: place, State: (int)Race.state, Paid: Balances().Sum(pair => pair.Value - before[pair.Key]));
        });

        var opened = sandbox.Play(game =>
        {
            OtherPopups.Pass(game, "race-claim");
            var before = Balances();
            game.Tap("race-claim");
            game.Tap("chest-open");
            game.Tap("chest-claim", patience: 20f);
            game.Wait(2f);
            var paid = Balances().Where(pair => pair.Value != before[pair.Key]).ToDictionary(pair => pair.Key, pair => pair.Value - before[pair.Key]);
            game.Tap("chest-continue");
            game.Wait(1f);
            return (Paid: paid, State: (int)Race.state, Balances: Balances());
        });

        var next = sandbox.Play(game =>
        {
            OtherPopups.Pass(game, "race-unlock-continue");
            var balances = Balances();
            game.Tap("race-unlock-continue");
            return (State: (int)Race.state, Start: Race.startLevel, Races: Race.racesCompleted, Balances: balances);
        });

        Assert.Equal((1, (int)LevelRaceState.Finished, 0), (shut.Place, shut.State, shut.Paid));
        Assert.NotEmpty(opened.Paid);
        Assert.All(opened.Paid.Values, amount => Assert.True(amount > 0));
        Assert.Equal((int)LevelRaceState.WaitForNext, opened.State);
        Assert.Equal(((int)LevelRaceState.Active, finish, 1), (next.State, next.Start, next.Races));
        Assert.Equal(opened.Balances, next.Balances);
    }
}
