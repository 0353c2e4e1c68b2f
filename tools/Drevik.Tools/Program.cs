/*
 * Sends the command line to one verb and returns its exit code, unless the arguments ask for a
 * play job, which is run directly.
 */
using System.CommandLine;
using Drevik.Tools.Bench;
using Drevik.Tools.Checks;
using Drevik.Tools.Gallery;
using Drevik.Tools.Killing;
using Drevik.Tools.Leaderboards;
using Drevik.Tools.Monkey;
using Drevik.Tools.Playing;
using Drevik.Tools.Scripts;
using Drevik.Tools.Sounds;
using Drevik.Tools.Spoiling;
using Drevik.Tools.StandIn;

// Matches exactly two arguments, and comes before the parser because the switch is not among its
// verbs.
if (args is [PlayJob.Switch, string jobFile])
    return PlayJob.RunHere(jobFile);

RootCommand tools = new("Drives the real game with a stepped clock and a scratch data folder.")
{
    RunVerb.Create(),
    GalleryVerb.Create(),
    CheckVerb.Create(),
    BenchVerb.Create(),
    PlaytestVerb.Create(),
    SoundsVerb.Create(),
    LeaderboardsVerb.Create(),
    SpoilVerb.Create(),
    KillVerb.Create(),
    MonkeyVerb.Create(),
    StandInVerb.Create(),
};

return tools.Parse(args).Invoke();
