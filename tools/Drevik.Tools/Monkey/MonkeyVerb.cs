using System.CommandLine;

namespace Drevik.Tools.Monkey;

/// <summary>
/// The verb in which the monkey plays: one seed after another, each in a game of its own, across the shipped
/// configurations, from a fresh save and from a save far into the campaign.
/// </summary>
internal static class MonkeyVerb
{
    /// <summary>The shipped configurations the seeds take in turn; the default one is the empty layer.</summary>
    private static readonly string[] Configurations = ["default", "original", "everything"];

    /// <summary>The level an advanced save stands at, past every feature's unlock.</summary>
    private const int AdvancedLevel = 45;

    public static Command Create()
    {
        Option<int> seeds = new("--seeds") { Description = "How many seeds to play.", DefaultValueFactory = _ => 20 };
        Option<int> first = new("--first-seed") { DefaultValueFactory = _ => 1 };
        Option<float> minutes = new("--minutes") { Description = "Game minutes per seed.", DefaultValueFactory = _ => 30f };
        Option<string[]> configs = new("--config") { Description = "Only these shipped configurations (default, original, everything)." };
        Option<string> starts = new("--start") { Description = "fresh, advanced, or both in turn.", DefaultValueFactory = _ => "both" };
        starts.AcceptOnlyFromAmong("both", "fresh", "advanced");

        Command command = new("monkey", "Random pointer and keyboard input, checking that nothing breaks.") { seeds, first, minutes, configs, starts };
        command.SetAction(line =>
        {
            string[] chosen = line.GetValue(configs) is { Length: > 0 } some ? some : Configurations;
            int failures = 0, count = line.GetValue(seeds), from = line.GetValue(first);
            for (int seed = from; seed < from + count; seed++)
            {
                string config = chosen[(seed - from) % chosen.Length];
                bool advanced = line.GetValue(starts) switch
                {
                    "fresh" => false,
                    "advanced" => true,
                    _ => (seed - from) / chosen.Length % 2 == 1,
                };
                string start = advanced ? "advanced" : "fresh";
                try
                {
                    var row = Play(seed, config, advanced, line.GetValue(minutes));
                    Console.WriteLine($"{row} config={config} start={start}");
                }
                catch (PlayException exception)
                {
                    failures++;
                    Console.WriteLine($"seed={seed} config={config} start={start} failed");
                    Console.Error.WriteLine(exception.Message);
                }
            }

            return Report.Finish(failures == 0, ("seeds", count), ("failed", failures));
        });
        return command;
    }

    private static MonkeyRow Play(int seed, string config, bool advanced, float minutes)
    {
        var setup = new GameSetup
        {
            Configs = config == "default" ? [] : [config],
            Seed = seed,
            Preferences = advanced ? new(GameSetup.SeenAnnouncementsBut()) { ["level"] = AdvancedLevel } : [],
        };
        using var sandbox = new Sandbox(setup);
        return sandbox.Play(game => new Monkey(game, seed).Play(minutes));
    }
}
