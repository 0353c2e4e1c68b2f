using Drevik.Journey.Tests.Competitions;
using static Drevik.Journey.Tests.NewHome;

namespace Drevik.Journey.Tests.Meta;

/// <summary>The back key goes back from every page that has a way back, and leaves each of the home's tabs standing.</summary>
public sealed class BackKeyJourneyTests
{
    [Fact]
    public void The_back_key_closes_the_trophy_table_the_league_the_wheel_and_the_race_and_keeps_every_tab()
    {
        using var sandbox = new Sandbox(new GameSetup { Preferences = new(GameSetup.SeenAnnouncementsBut()) { ["level"] = 30 } });

        var (pages, tabs) = sandbox.Play(game =>
        {
            WaitFor(game);
            OtherPopups.Pass(game, "league");
            // The trophy table, the league's page, the wheel and the race each open over the home and have a way back.
            List<string> closed = [];
            foreach (var button in new[] { "leaderboard", "league", "lucky-wheel", "race" })
            {
                var before = Shown();
                game.Tap(button);
                game.WaitUntil(() => Shown().Except(before).Any(), what: $"{button}'s page to open");
                game.Settle();
                var page = Shown().Except(before).First();
                game.PressKey(Key.Escape);
                if (game.TryWaitUntil(() => !Shown().Contains(page), 3f))
                    closed.Add(button);
                game.Settle();
            }

            // A tab has no way back of its own: the key leaves it where it is, and the game goes on.
            List<string> kept = [];
            foreach (var tab in new[] { "tab-shop", "tab-heroes", "tab-survival", "tab-artifacts", "tab-missions", "tab-castle" })
            {
                game.Tap(tab);
                game.Settle();
                if (game.Controls.FirstOrDefault(control => control.Object.Name.EndsWith("-close", StringComparison.Ordinal)) is { } lesson)
                {
                    game.Tap(lesson);
                    game.Settle();
                }

                var state = Container.Get<GameFSM>().CurrentState;
                game.PressKey(Key.Escape);
                game.Wait(0.5f);
                if (Container.Get<GameFSM>().CurrentState == state && game.CanTap(tab == "tab-castle" ? "tab-shop" : "tab-castle"))
                    kept.Add(tab);
            }

            return (closed, kept);
        });

        Assert.Equal(["leaderboard", "league", "lucky-wheel", "race"], pages);
        Assert.Equal(6, tabs.Count);
    }

    private static HashSet<Type> Shown() =>
        [.. Frame.GetAllLayers().SelectMany(layer => layer.GetVisibleScreens()).Select(screen => screen.GetType())];
}
