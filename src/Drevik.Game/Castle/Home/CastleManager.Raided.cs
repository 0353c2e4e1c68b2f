using Drevik.Game.Castle.Raid;
using Drevik.Game.Castle.Screens;

namespace Drevik.Game.Castle.Home;

/// <summary>Raids on the castle while the player was away, and the player's own raids of the original flow.</summary>
public sealed partial class CastleManager
{
    [Inject] private readonly RaidedConfigData raidedConfigData = null!;
    [Inject] private readonly RaidedInfo raidedInfo = null!;
    [Inject] private readonly RaidInfo raidInfo = null!;
    [Inject] private readonly SignalHub signalHub = null!;
    [Inject] private readonly GameFSM _gameFsm = null!;
    [Inject] private readonly PlayerProfileData playerProfileData = null!;
    [Inject] private readonly RaidConfigData raidConfigData = null!;

    private bool IsOriginalFlow => _remoteConfigManager.GetConfig<GameGlobalsRemote>().preserveOriginalGame;

    /// <summary>
    /// Whether a raid came while the player was away, and if so, its damage: the wall and up to all but one other building
    /// go down. A castle with anything unbuilt or down is left alone. A save that has never been raided starts its clock now.
    /// </summary>
    public bool TryGetRaided()
    {
        if (playerModel.LastRaidedTimestamp is null)
        {
            playerModel.ChangeRaidedTimestamp();
            if (raidedConfigData.Interval > 0f)
                return false;
        }
        else if (TimeUtils.GetElapsedTime(playerModel.LastRaidedTimestamp).TotalHours < raidedConfigData.Interval)
        {
            return false;
        }

        var catalogue = buildingConfigData.Buildings;
        foreach (var building in catalogue)
        {
            if (buildingManager.GetBuildingHealth(building) is not { } health || health.Hp < health.MaxHp)
                return false;
        }

        // Chance is the share of due raids that happen, in percent: the new flow's castle, at 0, is never raided.
        if (Dice.Range(0f, 100f) >= raidedConfigData.Chance)
            return false;

        raidedInfo.SetOpponentProfile(playerProfileData.GetRandom());
        var candidates = catalogue.ToList();
        int down = Dice.Range(1, catalogue.Count);
        int stolen = 0;
        SetBuildingDown(buildingConfigData.GetBuildingByType(BuildingType.DefenseWall)!, candidates, ref stolen);
        for (int i = 1; i < down; i++)
            SetBuildingDown(Dice.Pick(candidates), candidates, ref stolen);

        raidedInfo.StolenCurrency = stolen;
        playerModel.ChangeRaidedTimestamp();
        return true;
    }

    /// <summary>Each building lost costs as much as the wall's health is worth: the raiders came over it.</summary>
    private void SetBuildingDown(BuildingData building, List<BuildingData> candidates, ref int stolen)
    {
        var wall = buildingConfigData.GetBuildingByType(BuildingType.DefenseWall)!;
        stolen += (int)(raidConfigData.UnitToCoin * wall.GetMaxHp(playerModel.GetBuildingLevel(wall)));
        buildingManager.SetBuildingDown(building);
        candidates.Remove(building);
    }

    private void ShowRaided()
    {
        if (_uiFrame.Open<CastleRaidedScreen>() is not { } screen)
            return;

        screen.OnRaidBack -= OnRaidBack;
        screen.OnRaidBack += OnRaidBack;
    }

    private void OpenHud()
    {
        if (_uiFrame.Open<CastleHudScreen>() is not { } hud)
            return;

        hud.OnRaid -= OnRaid;
        hud.OnRaid += OnRaid;
    }

    private void OnRaid()
    {
        raidInfo.Reset();
        raidInfo.ResetOpponentData();
        EnterRaid();
    }

    private void OnRaidBack()
    {
        if (_uiFrame.GetScreen<CastleRaidedScreen>() is { } screen)
            screen.OnRaidBack -= OnRaidBack;

        raidInfo.Reset();
        raidInfo.ResetOpponentData();
        if (raidedInfo.OpponentProfileInfo is { } raider)
            raidInfo.SetOpponentProfile(raider);
        EnterRaid();
    }

    /// <summary>Leaves the castle for the raid scene.</summary>
    public void EnterRaid()
    {
        Close();
        signalHub.Get<OpenRaidSignal>().Dispatch();
        _gameFsm.ChangeState<RaidState>();
    }
}
