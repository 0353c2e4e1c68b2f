using Drevik.Game.Level;

namespace Drevik.Game.Battle.Units;

/// <summary>How many of their updates the crowd's moving parts take at the running quality: all, half or a quarter.</summary>
internal static class QualityRate
{
    public static OptimizeFPS.Quality Level => OptimizeFPS.instance.OrNull()?.quality ?? OptimizeFPS.Quality.High;

    public static float Current => Level switch
    {
        OptimizeFPS.Quality.High => 1f,
        OptimizeFPS.Quality.Medium => 0.5f,
        _ => 0.25f,
    };

    /// <summary>Whether to skip this update.</summary>
    public static bool Skips(float rate) => rate < 1f && Dice.Value > rate;

    /// <summary>Units in the level, friends and foes.</summary>
    public static int Registered => LevelManager.instance.OrNull() is { } level ? level.goodGuys.Count + level.badGuys.Count : 0;
}
