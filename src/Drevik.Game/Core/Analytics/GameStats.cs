namespace Drevik.Game.Core.Analytics;

/// <summary>What the player used in the running level.</summary>
public sealed class GameStats
{
    public static GameStats level { get; private set; } = new();

    /// <summary>Revives taken.</summary>
    public int egps_used { get; private set; }

    public int booster_used { get; private set; }

    public static void LevelStarted() => level = new GameStats();

    public static void EgpUsed() => level.egps_used++;

    public static void FreezeUsed() => level.booster_used++;
}
