using System.ComponentModel;

namespace Drevik.Game.Debug.Cheats;

/// <summary>Raises a building of the castle by a level, for free and past every rule.</summary>
public sealed class BuildingsCheats
{
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly BuildingConfigData _buildingConfigData = null!;

    [Category("Buildings")]
    public void TownhallLevelUp() => LevelUp("townhall");

    [Category("Buildings")]
    public void CoinGenLevelUp() => LevelUp("coin-mine");

    [Category("Buildings")]
    public void DefenseLevelUp() => LevelUp("defense");

    [Category("Buildings")]
    public void GemGenLevelUp() => LevelUp("gem-mine");

    /// <summary>A catalogue without such a building has nothing to raise, and says so.</summary>
    private void LevelUp(string title)
    {
        if (_buildingConfigData.GetBuildingWithTitleContains(title) is { } building)
            _playerModel.UpgradeBuilding(building);
        else
            EngineLog.Warning($"No building's title contains \"{title}\"");
    }
}
