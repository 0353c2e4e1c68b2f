using System.ComponentModel;
using System.Diagnostics;

namespace Drevik.Tools.Driving;

/// <summary>An X display without a monitor, on which the window can draw.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const string DisplayVariable = "DISPLAY";

    private readonly Process _server;

    private VirtualScreen(Process server, string name) => (_server, Name) = (server, name);

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    /// <summary>A new display, or null where Xvfb is not installed.</summary>
    public static VirtualScreen? TryStart()
    {
        try
        {
            var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1200x24 -nolisten tcp -noreset")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            var server = Process.Start(start)!;
            return server.StandardOutput.ReadLine() is { } number ? new VirtualScreen(server, $":{number}") : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    /// <summary>On a Linux machine with no display, starts one for the processes that this one launches.</summary>
    public static VirtualScreen? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(DisplayVariable) is { Length: > 0 })
            return null;

        var screen = TryStart();
        Environment.SetEnvironmentVariable(DisplayVariable, screen?.Name);
        return screen;
    }

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }
}
