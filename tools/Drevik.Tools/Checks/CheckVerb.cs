/*
 * Runs the content audit once, then plays each chosen gallery page and audits every picture it
 * shows. Both go through Inspect, which gives each its own sandbox and hands back Findings. Run
 * merges these, prints each distinct problem once and reports success only when there are none.
 */
using System.CommandLine;
using Drevik.Tools.Gallery;

namespace Drevik.Tools.Checks;

/// <summary>The verb that finds the mistakes in content that a compiler cannot.</summary>
internal static class CheckVerb
{
    public static Command Create()
    {
        Option<string> language = new("--language") { Description = "en, fr, de or es.", DefaultValueFactory = _ => "en" };
        Argument<string[]> names = new("NAME") { Description = "The gallery pages to play through; all of them by default." };
        names.AcceptOnlyFromAmong([.. GalleryPage.All().Select(page => page.Name)]);

        Command command = new("check", "Builds every template, scene and screen and reports what is wrong with them.") { language, names };
        command.SetAction(line => Run(line.GetRequiredValue(language), line.GetValue(names) ?? []));
        return command;
    }

    private static int Run(string language, string[] names)
    {
        var content = Inspect(GameSetup.Bare, _ => new ContentAudit().Run());
        // No names means all pages. The language reaches only the pages; the content audit above
        // runs in the bare setup.
        var pages = GalleryPage.Map(
            GalleryPage.All().Where(page => names.Length == 0 || names.Contains(page.Name)),
            page => InspectPage(page.Name, page.Setup with { Locale = language }));

        string[] problems = [.. pages.Prepend(content).SelectMany(findings => findings.Problems).Distinct()];
        foreach (string problem in problems)
            Console.WriteLine(problem);

        // Only the content audit sets the template and screen counts, as page findings leave them
        // at zero.
        return Report.Finish(
            problems.Length == 0, ("templates", content.Templates), ("screens", content.Screens), ("problems", problems.Length));
    }

    private static Findings InspectPage(string page, GameSetup setup) => Inspect(setup, game =>
    {
        List<string> problems = [];
        GalleryPage.Named(page).Show(game, picture =>
            problems.AddRange(LabelAudit.Run(game).Concat(LayoutAudit.Run()).Select(fault => $"{page}/{picture}: {fault}")));
        return new Findings(problems);
    });

    /// <summary>
    /// A PlayException becomes the single problem of its run, so one page that cannot be played
    /// does not stop the rest; any other exception passes through.
    /// </summary>
    private static Findings Inspect(GameSetup setup, Func<GameDriver, Findings> inspect)
    {
        try
        {
            using var sandbox = new Sandbox(setup);
            return sandbox.Play(inspect);
        }
        catch (PlayException exception)
        {
            return new Findings([exception.Message]);
        }
    }
}
