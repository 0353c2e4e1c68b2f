namespace Drevik.Game.Level;

/// <summary>The kinds of final zone. Each name is the last part of its template's path.</summary>
public enum EndtType
{
    FinalBattleZone,
    FinalBattleZoneNoMulti,
    FinalBattleZoneWalls,
    FinalBattleZoneClimbStairs,
    FinalBattleZoneClimbWall,
}
