using Drevik.Game.Castle.Home;
using Drevik.Game.Castle.Raid.Screens;
using Drevik.Tools.Playing;

namespace Drevik.Tools.Killing;

/// <summary>
/// What the game's process does until it is killed: it buys and claims all it can through the menus, plays a level to its
/// end, and goes round again. Each step is written to the journal with the stored state before and after it.
/// </summary>
internal static class Spree
{
    /// <summary>Each round visits the places that sell or pay, tapping whatever there is; announcements are let go first.</summary>
    private static readonly string[][] Rounds =
    [
        ["tab-shop", "shop-chest-open", "chest-open", "chest-claim", "chest-continue", "shop-buy-coins-small", "close"],
        [Home, "castle-unlock-continue", "attack", "defence", "raid", "lucky-wheel", "lucky-wheel-spin", "claim", "lucky-wheel-back", "close"],
        ["tab-missions", "missions-claim", "missions-chest", "chest-open", "chest-claim", "chest-continue", "close"],
        [Home, "season-pass", "ClaimFree", "season-claim", "season-continue", "close"],
    ];

    /// <summary>The home's tab, where the castle stands, whose places are tapped after the home's round.</summary>
    private const string Home = "tab-castle";

    /// <summary>
    /// The buttons that close a feature's announcement, which may stand over the home at a start; the levels played at the
    /// level's end bring later features, whose popups close or claim.
    /// </summary>
    internal static readonly string[] Announcements =
    [
        "castle-unlock-continue", "missions-unlock-continue", "lucky-wheel-unlock-continue", "leagues-unlock-continue",
        "race-unlock-continue", "heroes-unlock-continue", "leagues-finish-continue", "season-continue", "artifacts-unlock-continue",
        "race-claim", "claim", "close", "common-ok",
    ];

    /// <summary>A step that only lets time pass, to tell the keys that change by themselves from those a step changes.</summary>
    public const string Idle = "idle";

    /// <summary>
    /// The step that travels to a level and plays it up to its end: many frames long, with the gems picked up stored as they
    /// come, so it is no single purchase.
    /// </summary>
    public const string Play = "play";

    /// <summary>
    /// The step from the level's raid to the result screen that has paid for it: the level's rise and its rewards, which are
    /// kept whole like a purchase.
    /// </summary>
    public const string LevelEnd = "level end";

    private const float StepSettle = 0.75f;

    /// <summary>Waits until the game is playable and records that; then, if <paramref name="spree"/>, plays until killed.</summary>
    /// <param name="killer">The process that kills this one; should it go first, this one stops too.</param>
    /// <param name="levelFirst">Plays a level before anything else, for a kill aimed at the level's end.</param>
    public static void Run(GameDriver game, string journalPath, string dataFolder, bool spree, int killer = 0, bool levelFirst = false)
    {
        using var journal = new JournalWriter(journalPath);
        int errorsSeen = 0;
        game.WaitUntil(() => Playable(game), 120f, "a playable home or level");
        game.Step(2);
        journal.Write(new JournalLine(JournalLine.Ready, State: StoredState.Read(dataFolder), Now: game.WallClock.Now));
        ReportErrors(game, journal, ref errorsSeen);
        if (!spree)
            return;

        var bot = new PlayingBot(game);
        if (levelFirst)
            PlayLevel(game, journal, dataFolder, bot);
        for (int pass = 0; IsRunning(killer); pass++)
        {
            foreach (string[] round in Rounds)
            {
                foreach (string name in Announcements.Concat(round).Where(game.CanTap))
                {
                    Step(game, journal, dataFolder, name, () =>
                    {
                        game.Tap(name);
                        game.Wait(StepSettle);
                    });
                    ReportErrors(game, journal, ref errorsSeen);
                }

                if (round == Rounds[1] && Castle is { IsOpen: true })
                    BuildAll(game, journal, dataFolder);
            }

            Step(game, journal, dataFolder, Idle, () => game.Wait(StepSettle));

            // A level takes far longer than a purchase, so it is played every other pass for kills to fall on both.
            if (pass % 2 == 1)
                PlayLevel(game, journal, dataFolder, bot);
            ReportErrors(game, journal, ref errorsSeen);
        }
    }

    /// <summary>Plays a level as two steps: the play, and its end from the raid up to the result screen having paid.</summary>
    private static void PlayLevel(GameDriver game, JournalWriter journal, string dataFolder, PlayingBot bot)
    {
        string open = Play;
        game.Step(1);
        Write(game, journal, dataFolder, JournalLine.Before, Play);
        bot.LevelEnding = () =>
        {
            Write(game, journal, dataFolder, JournalLine.After, Play);
            Write(game, journal, dataFolder, JournalLine.Before, LevelEnd);
            open = LevelEnd;
        };
        bot.LevelWon = () => journal.Write(new JournalLine(JournalLine.Won, Now: game.WallClock.Now));
        bot.StopBefore = () => open == LevelEnd && Frame?.IsOpen<LevelFinishedScreenZun>() == true;
        bot.PlayLevel();
        game.Step(1);
        Write(game, journal, dataFolder, JournalLine.After, open);
    }

    private static UIFrame? Frame => Container?.Has<UIFrame>() == true ? Container.Get<UIFrame>() : null;

    private static CastleManager? Castle => Container?.Has<CastleManager>() == true ? Container.Get<CastleManager>() : null;

    private static DiContainer? Container => ProjectContext.Instance?.GetDiContainer();

    /// <summary>Taps each building's place and then whatever its dialog offers: to build it, upgrade it, or collect from it.</summary>
    private static void BuildAll(GameDriver game, JournalWriter journal, string dataFolder)
    {
        foreach (var slot in Container!.Get<CastleBuildingManager>().GetAllSlots().ToList())
        {
            if (Castle is not { IsOpen: true } castle)
                return;

            var type = slot.BuildingType;
            Step(game, journal, dataFolder, $"place {type}", () =>
            {
                game.TapAt(castle.mainCamera.WorldToScreen(slot.Transform.Position).XY);
                game.Wait(StepSettle);
            });
            foreach (string button in new[] { "buy", "building-build-free", "upgrade" }.Where(game.CanTap))
                Step(game, journal, dataFolder, $"{button} {type}", () =>
                {
                    game.Tap(button);
                    game.Wait(StepSettle);
                });

            // The dialog is let to close before the next place is tapped.
            if (game.CanTap("close"))
                game.Tap("close");
            game.Wait(StepSettle);
        }
    }

    /// <summary>A level that waits for the first drag, or the home, perhaps under the announcement of a feature.</summary>
    private static bool Playable(GameDriver game) =>
        PlayingBot.LevelWaiting || Announcements.Append("tab-play").Append("common-play").Any(game.CanTap);

    private static bool IsRunning(int process)
    {
        try
        {
            using var found = System.Diagnostics.Process.GetProcessById(process);
            return !found.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static void Step(GameDriver game, JournalWriter journal, string dataFolder, string name, Action act)
    {
        // A frame first, so that what is stored is all that the game holds.
        game.Step(1);
        Write(game, journal, dataFolder, JournalLine.Before, name);
        act();
        game.Step(1);
        Write(game, journal, dataFolder, JournalLine.After, name);
    }

    private static void Write(GameDriver game, JournalWriter journal, string dataFolder, string kind, string step) =>
        journal.Write(new JournalLine(kind, step, StoredState.Read(dataFolder), Now: game.WallClock.Now));

    private static void ReportErrors(GameDriver game, JournalWriter journal, ref int seen)
    {
        foreach (var error in game.Errors.Skip(seen))
            journal.Write(new JournalLine(JournalLine.Error, Text: error.ToString(), Now: game.WallClock.Now));
        seen = game.Errors.Count;
    }
}
