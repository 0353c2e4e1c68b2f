using System.Diagnostics;

namespace Drevik.Engine.Timing;

/// <summary>
/// Where the last frame's time went, in milliseconds: the solver's own step, the physics work around it, the components'
/// hooks and the showing of bodies part of the way through a step. Reading the clock a dozen times a frame costs nothing
/// that shows, so it is always kept, for the benchmark and for anyone chasing a slow frame.
/// </summary>
public static class FrameCosts
{
    private static long _solver, _physics, _hooks, _transforms;
    private static Costs _last;

    /// <summary>The costs of the last whole frame.</summary>
    public static Costs Last => _last;

    internal static void BeginFrame() => _solver = _physics = _hooks = _transforms = 0;

    internal static void EndFrame() => _last = new Costs(Ms(_solver), Ms(_physics), Ms(_hooks), Ms(_transforms));

    /// <summary>Adds the time since <paramref name="start"/> to the solver, and hands back the moment it ended.</summary>
    internal static long AddSolver(long start) => Add(ref _solver, start);

    internal static long AddPhysics(long start) => Add(ref _physics, start);

    internal static long AddHooks(long start) => Add(ref _hooks, start);

    internal static long AddTransforms(long start) => Add(ref _transforms, start);

    private static long Add(ref long total, long start)
    {
        long now = Stopwatch.GetTimestamp();
        total += now - start;
        return now;
    }

    private static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    /// <summary>A frame's costs by kind of work, in milliseconds.</summary>
    public readonly record struct Costs(double Solver, double Physics, double Hooks, double Transforms);
}
