namespace Drevik.Game.Battle.Powers;

/// <summary>What a power's unlock mission counts. The names are stored as part of preference keys.</summary>
public enum MissionType
{
    Grass,
    Level,
    Days,
    Drowned,
    Snowy,
    Bosses,
    Bonus,
    UnitAttackUpgrade,
    UnitDefenseUpgrade,
    CastleBuildingUpgrade,
}
