namespace Drevik.Game.Battle.Zones;

/// <summary>What the level builder tells a battle zone about its enemies.</summary>
public record struct BattleZoneInfo(int EnemyCount, bool IsBossLevel, BattleZoneInfo.Levels EnemyInfo)
{
    /// <summary>The enemies' upgrade levels.</summary>
    public record struct Levels(int AttackLevel, int DefenseLevel);
}
