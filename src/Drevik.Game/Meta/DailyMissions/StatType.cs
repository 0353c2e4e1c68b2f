namespace Drevik.Game.Meta.DailyMissions;

/// <summary>The knights' stat that an upgrade mission counts.</summary>
public enum StatType
{
    Any,
    Attack,
    Defense,
    RaidAttack,
}
