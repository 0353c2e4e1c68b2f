namespace Drevik.Game.Castle.Buildings;

/// <summary>The kinds of building in a castle.</summary>
public enum BuildingType
{
    Townhall = 0,
    DefenseWall = 1,
    GemMine = 2,
    CoinMine = 3,
    UnitBarrack = 4,

    /// <summary>Marks a place in a raid layout whose building is drawn by lot.</summary>
    Random = 1000,
}
