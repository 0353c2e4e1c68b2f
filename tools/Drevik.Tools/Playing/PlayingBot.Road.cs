using Drevik.Game.Core.Sdk;
using Drevik.Game.Debug.Admin;
using Drevik.Game.Level;
using Drevik.Game.Level.Survival;

namespace Drevik.Tools.Playing;

public sealed partial class PlayingBot
{
    private static readonly string[] RoadsAside =
        ["chest-open", "chest-claim", "chest-continue", "lucky-wheel-back", "artifacts-back", "survival-play", "energy-refill-video"];

    /// <summary>A level of either mode is being played, or waits for its first drag with nothing over it.</summary>
    public static bool InPlay =>
        LevelWaiting || QxGameManager.instance.OrNull()?.state is GameState.game or GameState.raiding
        || (Fsm?.CurrentState is SurvivalGameplayState && QxGameManager.instance.OrNull() is { state: GameState.mainMenu }
            && Frame?.IsVisible<LoadingScreen>() == false && SurvivalScreen.view.OrNull() is not { active: true }
            && LevelManager.instance.OrNull() is { goodGuys.Count: > 0 });

    /// <summary>
    /// From wherever the game stands, taps the way on until a level is in play. Returns false when that takes longer than a
    /// player would bear.
    /// </summary>
    public bool FindTheWayToPlay(float seconds = 180f)
    {
        float end = Clock.Time + seconds;
        while (!InPlay)
        {
            if (Clock.Time > end)
                return false;

            // The ways that the campaign's road does not take: a chest opened from the shop, the way out of the lucky wheel and of a relic's card,
            // survival's start, a tank refilled by a video when the energy for a level is spent, and the original flow's play tab, which the road
            // reaches only from a won level.
            // A video is watched to its end, and the testers' panel is left first: its rows have buttons of their own called Next.
            if (Frame?.GetScreen<RewardedVideoCard>() is { IsPlaying: true })
                game.Step(6);
            else if (AdminSettingsView.view.OrNull() is { active: true } && game.CanTap("close"))
                game.Tap("close");
            else if (RoadsAside.FirstOrDefault(game.CanTap) is { } aside)
                game.Tap(aside);
            else if (Fsm?.CurrentState is not MenuOriginalGameTabState && game.CanTap("tab-play"))
                game.Tap("tab-play");
            else if (TryAdvance())
                continue;
            game.Step(6);
        }

        return true;
    }
}
