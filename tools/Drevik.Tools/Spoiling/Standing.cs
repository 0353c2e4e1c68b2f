using Drevik.Tools.Playing;

namespace Drevik.Tools.Spoiling;

/// <summary>Where a launch found the player, and how the level after it went.</summary>
/// <param name="Level">The level reached, counted from 1, as the game read it at its start.</param>
/// <param name="Gems">The gem balance at the start, kept in the preferences.</param>
/// <param name="GemsAtPlay">The gem balance when the level after the start began: what the home paid, and nothing the level did.</param>
/// <param name="GemsAfter">The gem balance once the home was passed and a level played.</param>
/// <param name="Warnings">Every warning the game logged.</param>
/// <param name="PlayedOn">Whether the level after the start was won.</param>
public sealed record Standing(int Level, int Gems, int GemsAtPlay, int GemsAfter, string[] Warnings, bool PlayedOn, string Played)
{
    /// <summary>Frames that the game runs after its start before the balances are read.</summary>
    private const int SettleFrames = 30;

    /// <summary>Launches the game, reads where it stands, then lets the bot pass the home and play the next level.</summary>
    /// <param name="pictures">A folder for the bot's pictures of that level.</param>
    /// <param name="jump">How far the calendar moves once the balances are read, while the game runs on.</param>
    public static Standing Take(GameDriver game, bool playOn, string? pictures = null, TimeSpan jump = default)
    {
        game.Step(SettleFrames);
        int level = QxPlayerData.levelNumber, gems = QxPlayerData.coins;
        if (jump != TimeSpan.Zero)
        {
            game.SkipClock(jump);
            game.Step(SettleFrames);
        }

        bool won = false;
        string played = "";
        int? atPlay = null;
        void WatchForPlay() => atPlay ??= QxGameManager.instance.OrNull() is { state: GameState.game } ? QxPlayerData.coins : null;
        game.Stepped += WatchForPlay;
        if (playOn)
        {
            var row = new PlayingBot(game) { PictureFolder = pictures }.Play(1)[0];
            (won, played) = (row.Won && !row.Stuck, $"{row}");
        }

        game.Stepped -= WatchForPlay;

        string[] warnings = [.. game.Logged.Where(entry => entry.Severity == LogSeverity.Warning).Select(entry => entry.Message)];
        return new Standing(level, gems, atPlay ?? QxPlayerData.coins, QxPlayerData.coins, warnings, won, played);
    }
}
