using Drevik.Game.Meta.Leagues;
using Drevik.Game.Meta.LevelRace;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>
/// The leagues against bots and the level race, from their unlock popups through a day of bots' gains to their results,
/// and the climb after a castle raid.
/// </summary>
internal sealed class CompetitionsPage : GalleryPage
{
    public override GameSetup Setup => new()
    {
        Preferences = new(GameSetup.SeenAnnouncementsBut(Game.Meta.Leagues.LeaguesUnlockPopup.PrefKey)) { ["level"] = 21, ["adSkipsIntroShown"] = 1 },
    };

    protected override void Show(GameDriver game)
    {
        var container = ProjectContext.Instance.GetDiContainer();
        game.WaitUntil(() => container.Has<GameFSM>() && container.Get<GameFSM>().CurrentState is MenuZunMetaState);
        var frame = container.Get<UIFrame>();
        // The leagues are announced first; the race, which unlocks later, on the next visit.
        game.WaitUntil(() => frame.IsVisible<LeaguesUnlockPopup>());
        game.Wait(3f);
        Snap("leagues-unlock");
        game.Tap("leagues-unlock-continue");
        game.Wait(1f);
        frame.Open<LevelRaceUnlockPopup>();
        game.Wait(3f);
        Snap("race-unlock");
        game.Tap("race-unlock-continue");
        game.Wait(1f);

        // Half a day later the bots have gained and climbed, and the player has won a few levels.
        game.SkipClock(TimeSpan.FromHours(5));
        QxPlayerData.levelIndex += 4;
        container.Get<LeaguesManager>().AddStarsToTheLeaderboard(9);
        game.Wait(1f);
        Snap("home");

        game.Tap("leagues");
        game.Wait(1.5f);
        Snap("leagues-table");
        game.Tap("leagues-info");
        game.Wait(1f);
        Snap("leagues-info");
        frame.Close<LeaguesInfoScreen>();
        frame.Close<LeaguesLeaderboardScreen>();
        game.Wait(0.5f);

        game.Tap("race");
        game.Wait(1.5f);
        Snap("race");
        frame.Close<LevelRaceScreen>();
        game.Wait(0.5f);

        container.Get<GameInfo>().StarsEarned = 3;
        frame.Open<LeaguesRaidLeaderboardScreen>();
        game.Wait(1.4f);
        Snap("raid-climb-start");
        game.Wait(6f);
        Snap("raid-climb-landed");
        frame.Close<LeaguesRaidLeaderboardScreen>();
        game.Wait(0.5f);

        // The player wins the race: the bots have been slow after all.
        var race = container.Get<LevelRaceManager>().CurrentRace;
        foreach (var bot in race.bots)
            (bot.level, bot.nextUpdate) = (race.endLevel - 2, bot.nextUpdate.AddDays(30));
        QxPlayerData.levelIndex = race.endLevel;
        game.Wait(0.5f);
        game.Tap("race");
        game.Wait(1f);
        Snap("race-finish");
        game.Tap("race-claim");
        game.Tap("chest-open");
        game.WaitUntil(() => game.CanTap("chest-claim"), seconds: 20f);
        game.Wait(1.5f);
        Snap("race-chest");
        game.Tap("chest-claim");
        game.Wait(1.5f);
        Snap("race-chest-claimed");
        game.Tap("chest-continue");
        game.Wait(1f);

        game.SkipClock(TimeSpan.FromDays(2));
        game.Wait(0.5f);
        game.Tap("leagues");
        game.Wait(1f);
        Snap("leagues-finish");
    }
}
