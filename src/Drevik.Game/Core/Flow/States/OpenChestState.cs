namespace Drevik.Game.Core.Flow.States;

/// <summary>The chest room, which stands in the level's world.</summary>
public sealed class OpenChestState : FSMState
{
    [Inject] private readonly GameManager _gameManager = null!;

    public override void OnEnter()
    {
        CloseNavBars();
        _gameManager.Open();
        ChestRoomKeysManager.Instance.ResetKeys();
        if (ChestRoomAdapter.Instance is { } room)
            room.Show();
        else
            GoTo<MainMenuState>();
    }

    public override void OnExit() => _gameManager.Close();
}
