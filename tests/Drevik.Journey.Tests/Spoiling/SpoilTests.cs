using Drevik.Tools.Spoiling;

namespace Drevik.Journey.Tests.Spoiling;

/// <summary>A few of the spoiled launches that the spoil verb makes in full: a damaged save, preference and store, a moved calendar.</summary>
public sealed class SpoilTests
{
    [Fact]
    public void The_game_sets_aside_what_is_spoiled_keeps_the_rest_and_plays_on()
    {
        using var run = SpoilRun.Start(levels: 1, new GameSetup());
        SpoilCase[] cases =
        [
            new(Harm.File, "Drevik-LocalDB.db", Spoil.Garbage),
            new(Harm.Key, "player", Spoil.Truncated),
            new(Harm.File, Spoiler.PreferencesFile, Spoil.Truncated),
            new(Harm.Key, "coins", Spoil.Emptied),
            new(Harm.Clock, Days: 365),
            new(Harm.ClockRunning, Days: -365),
        ];

        var rows = cases.AsParallel().Select(run.Run).ToList();

        Assert.All(rows, row => Assert.True(row.Failure is null, row.ToString()));
    }
}
