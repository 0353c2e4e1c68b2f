namespace Drevik.Game.Core.Config;

/// <summary>When survival opens, and from which of its levels each boost is offered.</summary>
public sealed class SurvivalManagerRemote : IRemoteRecord
{
    public bool enabled = true;
    public int unlocksAtLevel = 30;
    public int reviveBoostFromLevel = 3;
    public int attack2BoostFromLevel = 5;
    public int shieldBoostFromLevel = 5;
    public int armyBoostFromLevel = 5;
    public int defence2BoostFromLevel = 5;
    public int knightBoostFromLevel = 7;
    public int powerBoostFromLevel = 10;

    /// <summary>How much each survival level raises the ratio that a win pulls towards.</summary>
    public float difficultyIncrease = 0.05f;

}
