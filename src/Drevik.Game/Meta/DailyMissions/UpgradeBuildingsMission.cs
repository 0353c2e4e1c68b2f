namespace Drevik.Game.Meta.DailyMissions;

/// <summary>Counts the buildings built or raised, whichever they are.</summary>
public sealed class UpgradeBuildingsMission : Mission
{
    public override string ToString() => "upgrade_buildings";

    public override void StartTracking(SignalHub signalHub)
    {
        base.StartTracking(signalHub);
        signalHub.Get<BuildingUpgradeSignal>().AddListener(this, _ => ProgressMission(1));
    }
}
