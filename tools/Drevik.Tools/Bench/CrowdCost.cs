using System.Diagnostics;

namespace Drevik.Tools.Bench;

/// <summary>What a fight of so many units costs a frame, against the bare physics step of the same crowd. Times are medians, in ms.</summary>
internal sealed record CrowdCost(
    int Units, double Frame, double BareStep, double BytesPerFrame, int FullCollections, int DrawCalls, CrowdCost.Parts Breakdown)
{
    /// <summary>One physics step in every frame, so that every measured frame has one.</summary>
    public const float Step = 0.02f;

    /// <summary>
    /// Long enough for the lists that a fight fills to reach their size, and for the level's first screens to open. The
    /// crowd is put on the field in one go, as no level does, and its first step gives the solver every body at once: the
    /// garbage of that, and of the bare crowd's making, is the warm-up's, so bytes and full collections count after it.
    /// </summary>
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 300;

    /// <summary>The game and the bare library take turns, so that whatever else the machine does slows both alike.</summary>
    public static CrowdCost Measure(GameDriver game, int units, string? picture)
    {
        var field = new Battlefield(game, units);
        var bare = new BareCrowd(field.UnitLayers);
        var drawList = new DrawList();
        var (frames, steps) = (new double[MeasuredFrames], new double[MeasuredFrames]);
        var parts = new FrameCosts.Costs[MeasuredFrames];
        var drawing = new double[MeasuredFrames];
        long bytes = 0;
        int collections = 0;
        int fighting = 0, drawCalls = 0;

        for (int frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            bare.Copy(field.Level.goodGuys, field.Level.badGuys);
            game.WallClock.Advance(TimeSpan.FromSeconds(Step));
            long start = Stopwatch.GetTimestamp();
            bare.Step(Step);
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long between = Stopwatch.GetTimestamp();
            FrameLoop.Run(Step);
            long drawn = Stopwatch.GetTimestamp();
            drawList.Fill();
            long end = Stopwatch.GetTimestamp();
            if (frame < 0)
            {
                collections = GC.CollectionCount(2);
                continue;
            }

            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            frames[frame] = Stopwatch.GetElapsedTime(between, end).TotalMilliseconds;
            steps[frame] = Stopwatch.GetElapsedTime(start, between).TotalMilliseconds;
            parts[frame] = FrameCosts.Last;
            drawing[frame] = Stopwatch.GetElapsedTime(drawn, end).TotalMilliseconds;
            fighting += field.Units;
            drawCalls = Math.Max(drawCalls, drawList.DrawCalls);
        }

        // Counted before the picture, whose window is no part of the fight.
        collections = GC.CollectionCount(2) - collections;
        if (picture is not null)
            game.Screenshot(picture);
        var breakdown = new Parts(
            Median(parts.Select(part => part.Solver)),
            Median(parts.Select(part => part.Physics)),
            Median(parts.Select(part => part.Hooks)),
            Median(parts.Select(part => part.Transforms)),
            Median(drawing));
        return new CrowdCost(
            fighting / MeasuredFrames, Median(frames), Median(steps), (double)bytes / MeasuredFrames, collections, drawCalls, breakdown);
    }

    private static double Median(IEnumerable<double> samples)
    {
        var ordered = samples.Order().ToList();
        return ordered[ordered.Count / 2];
    }

    /// <summary>The median of each kind of work in a frame, in ms; the rest of the frame is the game's other work.</summary>
    public readonly record struct Parts(double Solver, double Physics, double Hooks, double Transforms, double Drawing)
    {
        public override string ToString() => FormattableString.Invariant(
            $"solver {Solver:F2}, physics around it {Physics:F2}, hooks {Hooks:F2}, transforms {Transforms:F2}, drawing {Drawing:F2}");
    }
}
