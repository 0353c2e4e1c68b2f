namespace Drevik.Game.Core.Flow.States;

/// <summary>The first state, entered once the game's scenes are up. A new player goes straight into their first level.</summary>
public sealed class GameLoadedState : FSMState
{
    public override void OnEnter()
    {
        if (QxPlayerData.levelIndex <= 0)
        {
            GoTo<MatchmakingState>();
            return;
        }

        GoTo<MainMenuState>();
    }
}
