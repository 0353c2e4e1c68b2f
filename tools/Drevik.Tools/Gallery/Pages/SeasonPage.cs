/*
 * Walks through the season pass as a player at level 13 meets it, from the unlock screen through
 * the widget and the lessons to the full track. It then closes the pass, adds score, claims what
 * is open and returns for the banks. Score goes into LeagueModel, and CalculateProgress is called
 * after each addition to bring the pass up to date.
 */
using Drevik.Game.Meta.SeasonPass;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The season pass: its unlock, the home's widget, the track on the first visit and later, the info, the banks.</summary>
internal sealed class SeasonPage : GalleryPage
{
    /// <summary>
    /// Keeps the unlock's key out of the announcements already seen, because Show waits for that
    /// screen without opening it.
    /// </summary>
    public override GameSetup Setup => new()
    {
        Preferences = new(GameSetup.SeenAnnouncementsBut(Game.Meta.SeasonPass.SeasonPassUnlockScreen.UnlockedKey)) { ["level"] = 13 },
    };

    protected override void Show(GameDriver game)
    {
        var container = ProjectContext.Instance.GetDiContainer();
        game.WaitUntil(() => container.Has<UIFrame>() && container.Get<UIFrame>().IsVisible<SeasonPassUnlockScreen>());
        game.Wait(3f);
        Snap("unlock");
        game.Tap("season-continue");
        game.Wait(0.6f);
        Snap("widget");

        var pass = container.Get<SeasonPassManager>();
        container.Get<LeagueModel>().AddPlayerScore(9);
        pass.CalculateProgress();
        game.Wait(0.3f);
        Snap("widget-waiting");

        game.Tap("season-pass");
        game.Wait(1f);
        Snap("lesson-claim");
        game.Tap("ClaimFree");
        game.Wait(1.2f);
        Snap("lesson-info");
        game.Tap("season-info");
        game.Wait(0.8f);
        Snap("info");
        game.Tap("close");
        game.Wait(0.6f);
        Snap("track");

        var frame = container.Get<UIFrame>();
        frame.Close<SeasonPassScreen>();
        container.Get<LeagueModel>().AddPlayerScore(80);
        pass.CalculateProgress();
        // Claims both tracks below the current milestone: an index of 3 gives 0, 1 and 2.
        for (var milestone = 0; milestone < pass.GetCurrentMilestoneIndex(); milestone++)
        {
            pass.TryClaimRewardFree(milestone);
            pass.TryClaimRewardPremium(milestone);
        }

        frame.Open<SeasonPassScreen>();
        game.Wait(1f);
        Snap("banks");
        game.Tap("BankFree");
        game.Wait(0.8f);
        Snap("banked");
    }
}
