namespace Drevik.Game.Core.Flow.States;

/// <summary>Picks the castle that the next level ends at, then starts that level.</summary>
public sealed class MatchmakingState : FSMState
{
    public override void OnEnter() => GoTo<GamePlayState>();
}
