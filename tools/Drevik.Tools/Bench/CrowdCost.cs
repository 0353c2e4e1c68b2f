using System.Diagnostics;

namespace Drevik.Tools.Bench;

/// <summary>What a crowd costs once it has settled. Times are medians, in milliseconds.</summary>
internal readonly record struct CrowdCost(int UnitsDrawn, double Frame, double BareStep, double BytesPerFrame, int DrawCalls)
{
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 400;

    /// <summary>The engine and the bare library take turns, so that whatever else the machine does slows both alike.</summary>
    public static CrowdCost Measure(Pen pen)
    {
        using var engine = new EngineCrowd(pen);
        var bare = new BareCrowd(pen);
        var (frames, steps) = (new double[MeasuredFrames], new double[MeasuredFrames]);
        long bytes = 0;

        for (int frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            bare.Push(Pen.ForceAt(Clock.Time));
            long start = Stopwatch.GetTimestamp();
            bare.Step();
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long between = Stopwatch.GetTimestamp();
            engine.RunFrame();
            if (frame < 0)
                continue;

            frames[frame] = Stopwatch.GetElapsedTime(between).TotalMilliseconds;
            steps[frame] = Stopwatch.GetElapsedTime(start, between).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        double bytesPerFrame = (double)bytes / MeasuredFrames;
        return new CrowdCost(engine.UnitsDrawn, Median(frames), Median(steps), bytesPerFrame, engine.DrawList.DrawCalls);
    }

    private static double Median(double[] samples) => samples.Order().ElementAt(samples.Length / 2);
}
