using System.CommandLine;

namespace Drevik.Tools.Bench;

/// <summary>The verb that measures what the game costs a frame, and how its built copy starts, draws, idles and keeps memory.</summary>
internal static class BenchVerb
{
    private const int Units = 1000;

    public static Command Create()
    {
        Option<DirectoryInfo?> pictures = new("--pictures")
        {
            Description = "Saves a picture of each measured scene here.",
            HelpName = "DIR",
        };
        Command command = new("bench", "Measures frame costs, hitches, start-up, drawing, idling and memory. Use a Release build.")
        {
            pictures,
        };
        command.SetAction(line => Run(line.GetValue(pictures)?.FullName));
        return command;
    }

    private static int Run(string? pictures)
    {
        using var screen = pictures is null ? null : VirtualScreen.StartIfNeeded();
        if (pictures is not null)
            Directory.CreateDirectory(pictures);

        var crowd = Crowd(Units, pictures);
        var doubled = Crowd(2 * Units, pictures);

        Figure[] figures =
        [
            new("crowd_frame_over_bare_step", crowd.Frame / crowd.BareStep, 3),
            new("crowd_2x_over_1x", doubled.Frame / crowd.Frame, 2.5),
            new("bytes_per_steady_frame", Math.Max(crowd.BytesPerFrame, doubled.BytesPerFrame), 1024, "B"),
            new("full_collections_in_level", crowd.FullCollections + doubled.FullCollections, 0),
            new("draw_calls", Math.Max(crowd.DrawCalls, doubled.DrawCalls), 200),
        ];
        foreach (var figure in figures)
            Console.WriteLine(figure);

        return Report.Finish(
            figures.All(figure => figure.Holds),
            ("figures", figures.Length),
            ("failed", figures.Count(figure => !figure.Holds)));
    }

    private static CrowdCost Crowd(int units, string? pictures)
    {
        string? picture = pictures is null ? null : Path.Combine(pictures, $"crowd-{units}.png");
        using var sandbox = new Sandbox();
        var cost = sandbox.Play(game => CrowdCost.Measure(game, units, picture));
        Console.WriteLine(FormattableString.Invariant(
            $"{cost.Units} units fighting: frame {cost.Frame:F2} ms, bare step {cost.BareStep:F2} ms, {cost.BytesPerFrame:F0} B a frame, {cost.DrawCalls} draw calls"));
        return cost;
    }
}
