namespace Drevik.Game.Core.Flow.States;

/// <summary>
/// After a level: the chest room, when enough keys were collected for it or a visit was cut short with keys in hand, else the
/// menus.
/// </summary>
public sealed class CheckChestOpenState : FSMState
{
    public override void OnEnter()
    {
        if (ChestRoomKeysManager.Instance.OrNull()?.CanOpenChestRoom() == true || ChestRoomAdapter.HasUnusedKeys)
            GoTo<OpenChestState>();
        else
            GoTo<MainMenuState>();
    }
}
