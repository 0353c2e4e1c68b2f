/*
 * Builds the playtest command and turns its options into a GameSetup, a bot's run inside a
 * Sandbox, and one closing line of counts. Three modes meet in Run: a tour of sections, a survival
 * run, or a plain row of levels. Survival first launches a separate sandbox to read the level it
 * opens at, then starts the real run with that level stored. Run prints each row while the bot
 * plays, then counts the returned rows for the exit code, and a PlayException becomes an error
 * count, so the report is still printed.
 */
using System.CommandLine;
using Drevik.Game.Level;

namespace Drevik.Tools.Playing;

/// <summary>The verb in which the bot plays from a fresh save, a row for each level.</summary>
internal static class PlaytestVerb
{
    public static Command Create()
    {
        Option<int> levels = new("--levels") { Description = "How many levels to play in a row.", DefaultValueFactory = _ => 3 };
        Option<string> flow = new("--flow") { Description = "new or original.", DefaultValueFactory = _ => "new" };
        flow.AcceptOnlyFromAmong("new", "original");
        Option<string[]> configs = new("--config") { Description = "A configuration to lay over the default: a file, or a shipped one's name." };
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Option<string?> pictures = new("--pictures") { Description = "A folder for a picture of the game every few seconds." };
        Option<bool> survival = new("--survival") { Description = "Plays one survival run, from a save at the level that opens survival." };
        Option<bool> sections = new("--sections") { Description = "Plays every section of the campaign, one a level, after the first level." };
        Option<string> bot = new("--bot") { Description = "careful digs round dangers towards the best gates; careless digs straight up.", DefaultValueFactory = _ => "careful" };
        bot.AcceptOnlyFromAmong("careful", "careless");
        Option<string?> only = new("--only") { Description = "With --sections, those whose path holds this text, survival's too." };

        Command command = new("playtest", "A bot plays from a fresh save by pointer input alone.")
        {
            levels, flow, configs, seed, pictures, survival, sections, only, bot,
        };
        command.SetAction(line =>
        {
            // The flow's layer comes before those of --config: "--flow original --config a" gives
            // ["original", "a"], while the new flow adds no layer.
            string[] layers = [.. line.GetValue(flow) == "original" ? ["original"] : (string[])[], .. line.GetValue(configs) ?? []];
            var setup = new GameSetup { Configs = layers, Seed = line.GetValue(seed) };
            bool careless = line.GetValue(bot) == "careless";
            // Sections are looked at first, so --survival and --levels have no effect beside
            // --sections.
            if (line.GetValue(sections))
            {
                var tour = SectionTour.Sections(line.GetValue(only));
                // One more than the tour, because the first level stays as it is: five sections
                // make six levels.
                return Run(tour.Count + 1, setup, line.GetValue(pictures), survival: false, careless, tour);
            }

            // The level is read with the same configuration layers that the run will use, since a
            // layer may move it.
            if (line.GetValue(survival))
                setup = setup with { Preferences = new() { ["level"] = SurvivalOpensAt(setup) } };
            return Run(Math.Max(1, line.GetValue(levels)), setup, line.GetValue(pictures), line.GetValue(survival), careless);
        });
        return command;
    }

    /// <summary>The level at which the configuration opens survival's tab.</summary>
    private static int SurvivalOpensAt(GameSetup setup)
    {
        using var sandbox = new Sandbox(setup);
        return sandbox.Play(_ => Tessaline.GetItemOrDefault<SurvivalManagerRemote>().unlocksAtLevel);
    }

    /// <summary>
    /// Level 2 plays sections[0], hence the offset of two; the first level and any past the tour
    /// print without a section.
    /// </summary>
    private static string Line(LevelRow row, IReadOnlyList<string>? sections) =>
        sections is not null && row.Level >= 2 && row.Level - 2 < sections.Count ? $"{row} section={sections[row.Level - 2]}" : $"{row}";

    /// <param name="sections">When given, the first level and then each of these sections in a level of its own.</param>
    private static int Run(int levels, GameSetup setup, string? pictures, bool survival, bool careless, IReadOnlyList<string>? sections = null)
    {
        using var screen = pictures is null ? null : VirtualScreen.StartIfNeeded();
        // Made absolute against this process's working directory, so that the folder doesn't
        // depend on that of the game's process.
        pictures = pictures is null ? null : Path.GetFullPath(pictures);
        List<LevelRow> rows;
        int errors = 0;
        try
        {
            using var sandbox = new Sandbox(setup);
            rows = sandbox.Play(game =>
            {
                if (sections is not null)
                {
                    // Lay rewrites the level manager's data, so the manager must exist first;
                    // while it is null the comparison is false and the wait goes on.
                    game.WaitUntil(() => LevelManager.instance?.Sections.Count > 0);
                    SectionTour.Lay(sections);
                }

                // The game runs in a process of its own, whose output is this one's: each row shows as its level ends.
                var bot = new PlayingBot(game)
                {
                    PictureFolder = pictures,
                    Spends = true,
                    Careless = careless,
                    Played = row => Console.WriteLine(Line(row, sections)),
                };
                return survival ? bot.PlaySurvival(levels) : bot.Play(levels);
            });
        }
        catch (PlayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            // Rows already printed are not counted after a failure: won, first_try and stuck all
            // report 0.
            rows = [];
            errors = 1;
        }

        int won = rows.Count(row => row.Won);
        int firstTry = rows.Count(row => row.Won && row.Tries == 1);
        int stuck = rows.Count(row => row.Stuck);
        // Success needs every level asked for to be won, on whatever try: two wins of three exit
        // with 1.
        return Report.Finish(
            won == levels && stuck == 0 && errors == 0,
            ("levels", levels), ("won", won), ("first_try", firstTry), ("stuck", stuck), ("errors", errors));
    }
}
