namespace Drevik.Game.Meta.DailyMissions;

/// <summary>
/// The missions' own random numbers, from the run's seed: their draws leave the game's shared sequence alone, so a level
/// plays the same whether or not a day of missions was drawn before it.
/// </summary>
internal static class MissionDice
{
    private static Random? _random;

    static MissionDice() => Runtime.Stopped += () => _random = null;

    /// <summary>From 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From the first, included, to the second, excluded.</summary>
    public static int Range(int min, int max) => Source.Next(min, max);

    private static Random Source => _random ??= new Random(unchecked((Runtime.Host.Seed * 31) ^ Clock.Now.Millisecond));
}
