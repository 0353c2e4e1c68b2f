namespace Drevik.Tools.Gallery.Pages;

/// <summary>The trophy league: its table, the profile editor, and the climb after a won level, caught along the way.</summary>
internal sealed class LeaguePage : GalleryPage
{
    protected override void Show(GameDriver game)
    {
        var container = Started(game);
        var frame = container.Get<UIFrame>();
        game.Wait(0.5f);

        frame.Open<LeagueLeaderboardScreen>();
        game.Wait(2.5f);
        Snap("table");
        game.Tap("edit");
        game.Wait(0.5f);
        Snap("editor");
        frame.Close<LeagueLeaderboardScreen>();
        game.Wait(0.5f);

        container.Get<GameInfo>().StarsEarned = 3;
        frame.Open<RaidLeaderboardScreenZun>();
        game.Wait(1.4f);
        Snap("climb-start");
        game.Wait(1.6f);
        Snap("climb-scrolling");
        game.Wait(4f);
        Snap("climb-landed");
    }
}
