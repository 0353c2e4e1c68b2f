using Drevik.Tools.Playing;

namespace Drevik.Tools.Bench;

/// <summary>
/// The home standing idle after a won level past survival's unlock, while it builds the next survival run's first level
/// for its tab: the home's worst frame, against the ordinary frame of the level just won and the home's own median.
/// </summary>
/// <param name="Level">The median frame of the level in play, in milliseconds.</param>
/// <param name="Home">The median frame of the idle home.</param>
/// <param name="RunStanding">Whether the survival run stood built when the watch ended: whether the work was measured at all.</param>
internal sealed record HomeAfterLevel(double Level, double Home, double Worst, bool RunStanding)
{
    private const int StartLevel = 30;

    /// <summary>Long enough for the run ahead to wait for the home to be still and then to be built.</summary>
    private const float Stand = 4f;

    public static GameSetup Setup => new() { Preferences = new(GameSetup.SeenAnnouncementsBut()) { ["level"] = StartLevel } };

    public static HomeAfterLevel Measure(GameDriver game)
    {
        // The run built ahead at the first visit of the home is taken down by the level; the won level's home builds it anew.
        var bot = new PlayingBot(game) { Quiet = true, StopBefore = () => AtHome(game) };
        LevelRow row;
        double level;
        using (var play = new FrameWatch(game, () => QxGameManager.instance.OrNull() is { state: GameState.game }))
        {
            row = bot.PlayLevel();
            level = play.Median;
        }

        if (!row.Won || row.Stuck)
            throw new PlayException($"Level {row.Level} was not won on the way to the home.");

        // The frame in which the home arrives opens it, as any tab's first frame does: the watch starts after it.
        game.Step();
        using var watch = new FrameWatch(game);
        game.Wait(Stand);
        return new HomeAfterLevel(level, watch.Median, watch.Worst, QxGameManager.instance.RunStanding);
    }

    private static bool AtHome(GameDriver game) =>
        ProjectContext.Instance?.GetDiContainer() is { } container && container.Has<GameFSM>()
        && container.Get<GameFSM>().CurrentState is MenuZunMetaState && game.CanTap("tab-castle");
}
