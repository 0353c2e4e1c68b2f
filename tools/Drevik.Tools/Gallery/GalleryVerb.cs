/*
 * Defines the "gallery" command and runs it. Run makes sure there is a display, then has Shoot
 * play the chosen pages in parallel, each in a sandbox and picture folder of its own. Shoot turns
 * a failed play into a flag, so one broken page does not stop the others, and Run adds up the
 * results for the report.
 */
using System.CommandLine;

namespace Drevik.Tools.Gallery;

/// <summary>The verb that saves a picture of everything there is to see.</summary>
internal static class GalleryVerb
{
    public static Command Create()
    {
        Option<DirectoryInfo> output = new("--out") { Description = "Gets a folder of pictures and a contact sheet for each page.", Required = true };
        Option<string> language = new("--language") { Description = "en, fr, de or es.", DefaultValueFactory = _ => "en" };
        Argument<string[]> names = new("NAME") { Description = "The pages to show; all of them by default." };
        names.AcceptOnlyFromAmong([.. GalleryPage.All().Select(page => page.Name)]);

        Command command = new("gallery", "Saves a picture of every screen, theme, unit, building and effect.") { output, language, names };
        command.SetAction(line => Run(line.GetRequiredValue(output).FullName, line.GetRequiredValue(language), line.GetValue(names) ?? []));
        return command;
    }

    private static int Run(string folder, string language, string[] names)
    {
        // Must come before the plays, whose processes inherit the DISPLAY variable it sets.
        using var screen = VirtualScreen.StartIfNeeded();
        var pages = GalleryPage.All().Where(page => names.Length == 0 || names.Contains(page.Name));
        var results = GalleryPage.Map(pages, page => Shoot(page.Name, Path.Combine(folder, page.Name), page.Setup with { Locale = language }));
        int errors = results.Count(result => result.Failed);
        return Report.Finish(errors == 0, ("pictures", results.Sum(result => result.Pictures)), ("errors", errors));
    }

    private static (int Pictures, bool Failed) Shoot(string page, string folder, GameSetup setup)
    {
        // The sheet and the count take every PNG in the folder, so pictures from an earlier run
        // would be mixed in.
        foreach (var stale in Directory.CreateDirectory(folder).GetFiles("*.png"))
            stale.Delete();

        bool failed = false;
        try
        {
            Sandbox.Once(setup, game =>
            {
                int taken = 0;
                // The lambda runs in another process and can capture plain data only, so it
                // carries the page's name and looks the page up again there.
                GalleryPage.Named(page).Show(game, picture => game.Screenshot(Path.Combine(folder, $"{++taken:00}-{picture}.png")));
            });
        }
        catch (PlayException exception)
        {
            Console.Error.WriteLine($"{page}: {exception.Message}");
            failed = true;
        }

        // Read from disk because the counter lived in the other process; pictures taken before a
        // failure are included. The two-digit prefix keeps them in the order taken.
        string[] pictures = [.. Directory.GetFiles(folder, "*.png").Order(StringComparer.Ordinal)];
        foreach (string sheet in ContactSheet.Save(pictures, folder))
            Console.WriteLine(sheet);
        return (pictures.Length, failed);
    }
}
