using Drevik.Game.Castle.Raid;
using Drevik.Game.Castle.Raid.Screens;
using Drevik.Game.Level;

namespace Drevik.Game.Core.Flow.States;

/// <summary>Picks the castle that the next level ends at, then starts that level: at once, or as the search screen closes.</summary>
public sealed class MatchmakingState : FSMState
{
    [Inject] private readonly PlayerProfileData _playerProfileData = null!;
    [Inject] private readonly RaidConfigData _raidConfigData = null!;
    [Inject] private readonly RaidInfo _raidInfo = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly BuildingConfigData _buildingConfigData = null!;
    [Inject] private readonly LevelManager _levelManager = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    public override void OnEnter()
    {
        _raidInfo.ResetOpponentData();
        _raidInfo.SetOpponentProfile(_playerProfileData.GetRandom());
        _raidInfo.OpponentLevel = OpponentLevel();
        CloseNavBars();

        // A new player starts at once: the first level teaches digging, not raiding.
        if (!_remoteConfigManager.GetConfig<NewMetaSettings>().ForceMatchmakingScreen || QxPlayerData.levelIndex <= 0)
        {
            GoTo<GamePlayState>();
            return;
        }

        UIFrame.Open<MatchMakingScreen>();
        UIFrame.AddEventForScreen<MatchMakingScreen>(OnScreenEvent.Closing, Play);
    }

    public override void OnExit() => UIFrame.RemoveEventForScreen<MatchMakingScreen>(OnScreenEvent.Closing, Play);

    /// <summary>The level's designed opponent, or one about as strong as the player's own castle.</summary>
    private int OpponentLevel()
    {
        var designed = _levelManager.GetOpponentLevel(QxPlayerData.levelIndex);
        if (designed > 0)
            return designed;

        var townhall = _buildingConfigData.GetBuildingByType(BuildingType.Townhall);
        var level = townhall is null ? 0 : _playerModel.GetBuildingLevel(townhall);
        var drawn = LootTableData.Drop(_raidConfigData.MatchmakingLevel, guaranteed: false)?.Quantity ?? 0;
        return Math.Max(1, level + drawn);
    }

    private void Play() => GoTo<GamePlayState>();
}
