/*
 * Listens for killed units and adds one step when the unit's faction is Bad; the goal and the
 * stored count live in the base class.
 */
using Drevik.Game.Battle.Units;

namespace Drevik.Game.Meta.DailyMissions;

/// <summary>Counts the enemies that fall, by any hand.</summary>
public sealed class KillUnitsMission : Mission
{
    public override string ToString() => "kill_units";

    public override void StartTracking(SignalHub signalHub)
    {
        base.StartTracking(signalHub);
        signalHub.Get<UnitKilledSignal>().AddListener(this, unit =>
        {
            if (unit.GuyFaction == GuyController.Faction.Bad)
                ProgressMission(1);
        });
    }
}
