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

    /// <summary>
    /// The share of their health that enemies gain with each survival level after the first. The ratio alone stops
    /// mattering once the enemies' number reaches its cap, while the crowd's blows keep growing with it.
    /// </summary>
    public float enemyHealthIncrease;

    /// <summary>
    /// The last level of a run whose enemies keep their plain health: the share is added for each level after it, so that
    /// the first levels of a run are a warm-up and the climb steepens only once the run's boosts have piled up.
    /// </summary>
    public int enemyHealthFromLevel = 1;
}
