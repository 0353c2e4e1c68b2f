using Newtonsoft.Json;

namespace Drevik.Game.Meta.DailyMissions;

/// <summary>Counts the upgrades of one of the knights' stats, or of any when it names none.</summary>
public sealed class UpgradeStatsMission : Mission
{
    [JsonProperty] private string _statName = "";

    public override string ToString() => "upgrade_unit_stats_" + _statName;

    public override void SetupFromDefinition(MissionDefinition definition)
    {
        base.SetupFromDefinition(definition);
        if (definition is UpgradeUnitStatMissionDefinition stat)
            _statName = NameOf(stat.statType);
    }

    public override void StartTracking(SignalHub signalHub)
    {
        base.StartTracking(signalHub);
        signalHub.Get<UnitStatUpgraded>().AddListener(this, name =>
        {
            if (_statName.Length == 0 || _statName == name)
                ProgressMission(1);
        });
    }

    /// <summary>The name that the upgrade's signal carries.</summary>
    internal static string NameOf(StatType stat) => stat switch
    {
        StatType.Attack => "attack",
        StatType.Defense => "defense",
        StatType.RaidAttack => "raid_attack",
        _ => "",
    };
}
