namespace Drevik.Journey.Tests.Desktop;

/// <summary>A test that needs a virtual screen and a real pointer. It is skipped where those are missing, but never in CI.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("CI") is null && !(IsInstalled("Xvfb") && IsInstalled("xdotool")))
            Skip = "Needs Xvfb and xdotool.";
    }

    private static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, program)));
}
