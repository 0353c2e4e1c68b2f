using System.CommandLine;

namespace Drevik.Tools.Bench;

/// <summary>The verb that weighs a frame against the bare physics step of the same crowd.</summary>
internal static class BenchVerb
{
    private const int Units = 1000;
    private const double MaxFrameOverPhysics = 2.5;

    public static Command Create()
    {
        Command command = new("bench", "Measures a frame of 1,000 units against their bare physics step. Use a Release build.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var errors = new List<LogEntry>();
        var (crowd, doubled) = (Measure(Units, errors), Measure(2 * Units, errors));
        double frameOverPhysics = crowd.Frame / crowd.BareStep;

        (bool Holds, string Otherwise)[] targets =
        [
            (errors.Count == 0, $"Errors were logged: {errors.FirstOrDefault()}"),
            (crowd.UnitsDrawn == Units, "Some units were not drawn."),
            (frameOverPhysics <= MaxFrameOverPhysics, "A frame costs too many bare physics steps."),
            (crowd.BytesPerFrame == 0, "Frames allocate."),
            (doubled.DrawCalls == crowd.DrawCalls, "Draw calls grow with the crowd."),
        ];
        foreach (var (_, complaint) in targets.Where(target => !target.Holds))
            Console.Error.WriteLine(complaint);

        return Report.Finish(
            targets.All(target => target.Holds),
            ("units", crowd.UnitsDrawn),
            ("frame_over_physics", Math.Round(frameOverPhysics, 2)),
            ("scale_2x", Math.Round(doubled.Frame / crowd.Frame, 2)),
            ("alloc_bytes_per_frame", crowd.BytesPerFrame),
            ("draw_calls", crowd.DrawCalls));
    }

    private static CrowdCost Measure(int units, List<LogEntry> errors)
    {
        EngineLog.Written += entry =>
        {
            if (entry.Severity == LogSeverity.Error)
                errors.Add(entry);
        };

        var cost = CrowdCost.Measure(new Pen(units));
        Console.WriteLine(FormattableString.Invariant(
            $"{units} units: frame {cost.Frame:F2} ms, bare step {cost.BareStep:F2} ms, {cost.DrawCalls} draw calls"));
        return cost;
    }
}
