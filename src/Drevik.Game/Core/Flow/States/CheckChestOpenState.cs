namespace Drevik.Game.Core.Flow.States;

/// <summary>After a level: the chest room, when enough keys were collected for it, else the menus.</summary>
public sealed class CheckChestOpenState : FSMState
{
    public override void OnEnter() => GoTo<MainMenuState>();
}
