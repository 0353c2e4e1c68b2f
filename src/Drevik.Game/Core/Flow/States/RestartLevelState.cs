using Drevik.Game.Castle.Raid;

namespace Drevik.Game.Core.Flow.States;

/// <summary>A level was given up: back to the menus, which rebuild it.</summary>
public sealed class RestartLevelState : FSMState
{
    [Inject] private readonly RaidBuildingManager _raidBuildingManager = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    public override void OnEnter()
    {
        if (!_remoteConfigManager.GetConfig<GameGlobalsRemote>().preserveOriginalGame)
            _raidBuildingManager.ClearBuildings();
        GoTo<MainMenuState>();
    }
}
