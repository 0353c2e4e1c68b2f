using Drevik.Game.Level;
using Drevik.Game.Level.Survival;

namespace Drevik.Tools.Playing;

// A survival run: from the menus to survival's tab, then level after level, a boost before each, until the run ends.
public sealed partial class PlayingBot
{
    /// <summary>
    /// The boosts the bot would rather take, best first. Enemies match the run's attack and defence, so what tips a battle is
    /// the crowd: extra lives, shields and more knights come before the stats, and gems only when nothing else is offered.
    /// </summary>
    private static readonly SurvivalBoostType[] Preference =
    [
        SurvivalBoostType.revive, SurvivalBoostType.shield, SurvivalBoostType.knight, SurvivalBoostType.army,
        SurvivalBoostType.attack, SurvivalBoostType.defense, SurvivalBoostType.power, SurvivalBoostType.gems,
    ];

    private static SurvivalScreen? Hub => SurvivalScreen.view.OrNull() is { active: true } hub ? hub : null;

    /// <summary>Opens survival's tab and plays that many levels of one run, a row for each; it stops at the run's end.</summary>
    public List<LevelRow> PlaySurvival(int levels)
    {
        KeepPictures();
        return TravelTo(OnSurvivalHub, RoadPatience) ? PlayInTurn(levels, PlaySurvivalLevel) : [new LevelRow(1, false, 0, true, 0f)];
    }

    /// <summary>On survival's screen, with its offers up; the tab is tapped on the way there.</summary>
    private bool OnSurvivalHub()
    {
        if (Hub is not null)
            return true;
        if (game.CanTap("tab-survival"))
        {
            game.Tap("tab-survival");
            game.Step(6);
        }

        return Hub is not null;
    }

    /// <summary>Takes a boost, plays the level, and taps on to the hub of the next one.</summary>
    private LevelRow PlaySurvivalLevel()
    {
        int level = QxPlayerData.survivalLevel, tries = 0;
        float start = Clock.Time;
        while (QxPlayerData.survivalLevel == level)
        {
            if (Clock.Time - start > LevelPatience)
            {
                Console.WriteLine(game.Describe());
                return new LevelRow(level, false, tries, true, Clock.Time - start);
            }

            var manager = QxGameManager.instance;
            if (Hub is { } hub && manager.state == GameState.mainMenu)
            {
                if (game.CanTap("survival-play"))
                {
                    game.Tap("survival-play");
                    tries++;
                }
                else if (BestOffer(hub) is { } offer && game.CanTap(offer))
                {
                    game.Tap(offer);
                }
                else
                {
                    game.Step(6);
                }
            }
            else if (manager.state == GameState.game)
            {
                Dig();
            }
            else if (game.CanTap("survival-revive"))
            {
                // Unlike a level of the campaign, a run has no retry: an extra life is worth its video.
                game.Tap("survival-revive");
            }
            else if (SurvivalGameOverScreen.view.OrNull() is { active: true } over && !over.Counting && game.CanTap("survival-new-run"))
            {
                // The run is over: the bot has lost it.
                return new LevelRow(level, false, tries, false, Clock.Time - start) { Section = Section() };
            }
            else if (game.CanTap("survival-next"))
            {
                game.Tap("survival-next");
            }
            else
            {
                game.Step(6);
            }
        }

        string section = Section();
        bool reached = TravelTo(NextSurvivalLevelWaiting, RoadPatience);
        return new LevelRow(level, true, tries, !reached, Clock.Time - start) { Section = section };
    }

    /// <summary>The hub of the next level is up over its built level; the won level's screen is tapped on the way.</summary>
    private bool NextSurvivalLevelWaiting()
    {
        if (game.CanTap("survival-next"))
        {
            game.Tap("survival-next");
            game.Step(6);
        }

        return Hub is not null && QxGameManager.instance.state == GameState.mainMenu
                               && LevelManager.instance.OrNull() is { goodGuys.Count: > 0 };
    }

    /// <summary>The name of the level's middle section.</summary>
    private static string Section() =>
        LevelManager.instance.OrNull()?.sectionNames is [_, var middle, ..] ? middle[(middle.LastIndexOf('/') + 1)..] : "";

    /// <summary>The free offer of the boost the bot likes best.</summary>
    private static string? BestOffer(SurvivalScreen hub)
    {
        if (hub.boost1Button.selected || hub.boost2Button.selected)
            return null;
        int Rank(SurvivalBoostButton button) => Array.IndexOf(Preference, button.boost.type);
        return Rank(hub.boost1Button) <= Rank(hub.boost2Button) ? "boost-1" : "boost-2";
    }
}
