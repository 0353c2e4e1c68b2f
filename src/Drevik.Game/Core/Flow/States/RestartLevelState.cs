namespace Drevik.Game.Core.Flow.States;

/// <summary>A level was given up: back to the menus, which rebuild it.</summary>
public sealed class RestartLevelState : FSMState
{
    public override void OnEnter() => GoTo<MainMenuState>();
}
